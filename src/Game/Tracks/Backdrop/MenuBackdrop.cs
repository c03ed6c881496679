using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Widgets;

namespace Game.Tracks.Backdrop;

/// <summary>The track's dusk as a still picture behind a menu. It fills the window and follows the theme.</summary>
public sealed class MenuBackdrop : ThemedComponent
{
    private const float SunRadius = 118;
    private const float SunHeight = 40;

    // The hills, in canvas units: how large they are, how far each range lies under the last, and their ends.
    private const float HillScale = 30;
    private const float HillsHeight = -110;
    private const float RangeDrop = 60;
    private const float HalfWidth = 2300;
    private const float Foot = -800;

    private readonly Material dusk = new();

    public MenuBackdrop()
    {
        var settings = BackgroundSettings.Load();
        this.FillWindow().With(
            new MeshImage(Landscape.Sky(settings)) { Material = dusk },
            new MeshImage(Landscape.Stars()) { Frame = Landscape.UnitSquare }.Size(Screen.Height),
            Place(Landscape.Sun(settings), SunRadius, SunHeight));
        foreach (var (index, layer) in settings.layers.Index())
        {
            var height = HillsHeight - index * RangeDrop + layer.layerHeightOffset * HillScale;
            this.With(Place(Landscape.Range(settings, layer, HalfWidth / HillScale, Foot / HillScale), HillScale, height));
        }
    }

    protected override void OnCreated() => ApplyTheme(ActiveTheme.Current);

    protected override void ApplyTheme(Theme theme) => Dusk.Paint(dusk, theme.pfGroundX);

    private MeshImage Place(Mesh mesh, float scale, float height) =>
        new MeshImage(mesh) { Material = dusk, Frame = Landscape.UnitSquare }.Size(scale).Centre(0, height);
}
