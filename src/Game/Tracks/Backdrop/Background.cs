using Game.Foundation.Behaviours;
using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;

namespace Game.Tracks.Backdrop;

/// <summary>
/// The dusk behind the track: sky, stars, sun, hills and ground, kept in front of the main camera and coloured by the
/// theme. It also shades the edges of the window while the tutorial asks for it.
/// </summary>
public sealed class Background : GameBehavior, IThemeable
{
    private const int SkyOrder = -1000;
    private const int VignetteOrder = 1000;
    private const float VignetteFadeSpeed = 3;

    // The view is shown zooming between two frames, and nothing may peep out at its edges then.
    private const float Overscan = 1.02f;

    private readonly BackgroundSettings settings;
    private readonly Material dusk = new();

    // What is far away stands on the ground and grows with the view, so that it looks the same in any window and zoom.
    private readonly Node distance;
    private readonly MeshRenderer sky;
    private readonly MeshRenderer stars;
    private readonly MeshRenderer sun;
    private readonly BackgroundLayer[] layers;
    private readonly BackgroundBottom ground;
    private readonly SpriteRenderer vignetteTutorial;
    private Material? shared;
    private bool showVignette;

    public Background()
    {
        settings = BackgroundSettings.Load();
        distance = Node.AddChild(new Node("distance"));
        sky = distance.AddChild(new MeshRenderer(Landscape.Sky(settings)) { Material = dusk, SortingOrder = SkyOrder });
        sky.Node.LocalPosition = new Vector2(0, settings.skyHeight - settings.groundHeight);
        stars = Node.AddChild(new MeshRenderer(Landscape.Stars()) { SortingOrder = SkyOrder + 1 });
        sun = distance.AddChild(
            new MeshRenderer(Landscape.Sun(settings)) { Material = dusk, SortingOrder = SkyOrder + 2, IsBaked = true });
        sun.Node.LocalScale = new Vector2(settings.sunRadius);
        layers = Array.ConvertAll(
            settings.layers, layer => distance.AddChild(new BackgroundLayer(settings, layer, dusk)));
        ground = Node.AddChild(new BackgroundBottom(settings.groundLine, dusk));
        var vignette = Sprite.Load("world/vignette");
        vignetteTutorial = Node.AddChild(
            new SpriteRenderer(vignette) { SortingOrder = VignetteOrder, Alpha = 0, IsOnPixels = true });
    }

    public TiledObjectType ObjectType => TiledObjectType.Background;

    public bool IsAnimated => false;

    public bool IsPhysics => false;

    public void ShowVignette() => showVignette = true;

    public void HideVignette() => showVignette = false;

    /// <summary>Call it after the frame, once the camera has moved.</summary>
    public override void HandleUpdate()
    {
        if (shared is null || Camera.Main is not { View: var view })
            return;

        Dusk.Paint(dusk, shared.Body);
        PlaceDistance(view);
        stars.Node.Position = vignetteTutorial.Node.Position = view.Center;
        stars.Node.LocalScale = new Vector2(view.Height);
        vignetteTutorial.Node.LocalScale = view.Size * Overscan;
        ground.Node.Position = distance.Position;
        ground.ScaleFloorToScreenWidth(view.Width * Overscan);
        vignetteTutorial.Alpha = MathX.MoveTowards(
            vignetteTutorial.Alpha, showVignette ? 1 : 0, VignetteFadeSpeed * Time.RealDelta);
    }

    protected override void HandleInitialize()
    {
        vignetteTutorial.Alpha = 0;
        foreach (var layer in layers)
            layer.Shuffle();
        shared = PackedMaterialHandler.Instance.GetBackgroundMaterial(this);
        ground.Initialize();
    }

    private void PlaceDistance(Rect view)
    {
        var scale = view.Height / settings.viewHeight;
        var width = view.Width / scale;
        distance.Position = new Vector2(view.Center.X, settings.floorHeightOffset + settings.groundHeight);
        distance.LocalScale = new Vector2(scale);
        sky.Node.LocalScale = new Vector2(width * Overscan, settings.viewHeight);
        sun.Node.LocalPosition =
            new Vector2(width * (settings.sunPlace - 0.5f), settings.sunHeight - settings.groundHeight);
        foreach (var layer in layers)
            layer.Place(view.Center.X, width / 2);
    }
}
