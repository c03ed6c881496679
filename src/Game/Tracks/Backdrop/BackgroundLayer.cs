using Skarvo.Platform.Drawing;

namespace Game.Tracks.Backdrop;

/// <summary>
/// A range of hills that scrolls at its own rate and wraps around the camera endlessly. It is one shape, two laps of
/// the range long, so that each of its pixels is filled once however the hills overlap.
/// </summary>
internal sealed class BackgroundLayer : Component
{
    private readonly BackgroundSettings landscape;
    private readonly BackgroundLayerSettings settings;
    private readonly MeshRenderer range;

    // Each hill is used a number of times, every second time mirrored, in a new order each run.
    private readonly Vector2[][] hills;

    // In layer units.
    private float lap;

    public BackgroundLayer(BackgroundSettings landscape, BackgroundLayerSettings settings, Material material)
    {
        (this.landscape, this.settings) = (landscape, settings);
        hills = [.. settings.hills
            .SelectMany(hill => Enumerable.Repeat(hill, settings.copies))
            .Select((hill, index) => int.IsOddInteger(index) ? Landscape.Mirrored(hill) : hill)];
        range = Node.AddChild(new MeshRenderer
        {
            Material = material,
            Alpha = settings.alpha,
            SortingOrder = settings.sortingLayer,
        });
        range.Node.LocalScale = settings.layerScale;
    }

    /// <summary>The length after which the range repeats, in the space of the node's parent.</summary>
    public float Lap => lap * landscape.backgroundScale;

    public void Shuffle()
    {
        hills.Shuffle();
        var places = new float[hills.Length];
        lap = 0;
        for (var i = 0; i < hills.Length; i++)
            places[i] = lap += settings.layerElementDistance.GetRandom();

        // The node is at most half a lap from the camera, and the view is narrower than a lap.
        var scale = landscape.backgroundScale / settings.layerScale.X;
        var nearby = hills.Index()
            .SelectMany(hill => new[] { -lap, 0, lap }.Select(laps => (hill.Item, X: places[hill.Index] + laps - lap / 2)))
            .Where(hill => Math.Abs(hill.X) <= lap)
            .Select(hill => Landscape.Moved(hill.Item, hill.X * scale));
        range.Mesh = Landscape.Range(landscape, settings, nearby);
    }

    /// <summary>Lays the hills out around the node, which is on the ground under the camera.</summary>
    public void Place(float cameraX)
    {
        var scale = landscape.backgroundScale;
        var shift = MathX.Repeat(lap / 2 - cameraX * settings.parallax / scale, lap) - lap / 2;
        range.Node.LocalPosition = new Vector2(shift * scale, settings.layerHeightOffset - landscape.groundHeight);
    }
}
