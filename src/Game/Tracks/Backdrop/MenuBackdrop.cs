using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;

namespace Game.Tracks.Backdrop;

/// <summary>
/// The track's dusk as a still picture behind a menu. It fills the window and follows the theme. A picture of it in a
/// theme shown lately serves every backdrop, in this game or a later one, so that it is drawn anew only for another.
/// </summary>
public sealed class MenuBackdrop : ThemedComponent
{
    private const float SunRadius = 118;
    private const float SunHeight = 40;

    // Canvas units to one of the hills', and where on the canvas their base height is, from its centre.
    private const float HillScale = 30;
    private const float HillsHeight = -110;

    // In the hills' units: enough for the widest and for the tallest window.
    private const float HillsReach = 80;
    private const float HillsDepth = 40;

    // The horizon is a little higher than on the track.
    private static readonly Rect SkyFrame = Landscape.UnitSquare with { Y = -0.58f };

    private readonly Material dusk = new();
    private readonly StillLayer still = new();
    private readonly Color? shade;

    /// <param name="shade">Laid over all of it, to set it back behind what a page shows in front of it.</param>
    public MenuBackdrop(Color? shade = null)
    {
        this.shade = shade;
        var settings = BackgroundSettings.Load();
        Node.Add(still);
        this.FillWindow().With(
            new MeshImage(Landscape.Sky(settings)) { Material = dusk, Frame = SkyFrame },
            new MeshImage(Landscape.Stars()) { Frame = Landscape.UnitSquare }.Size(Screen.Height),
            Place(Landscape.Sun(settings), SunRadius, SunHeight));
        foreach (var layer in settings.layers)
        {
            var range = Landscape.Range(settings, layer, HillsReach, HillsDepth);
            this.With(Place(range, HillScale, HillsHeight + layer.layerHeightOffset * HillScale));
        }

        if (shade is { } colour)
            this.With(new Box(colour).FillWindow());
    }

    protected override void OnCreated() => ApplyTheme(ActiveTheme.Current);

    protected override void ApplyTheme(Theme theme)
    {
        Dusk.Paint(dusk, theme.pfGroundX);

        // The sky's colour is all that a theme changes in it.
        still.Look = (nameof(MenuBackdrop), theme.pfGroundX, shade);
    }

    private MeshImage Place(Mesh mesh, float scale, float height) =>
        new MeshImage(mesh) { Material = dusk, Frame = Landscape.UnitSquare }.Size(scale).Centre(0, height);
}
