using Skarvo.Platform.Drawing;

namespace Game.Tracks.Backdrop;

/// <summary>
/// A range of hills that scrolls at its own rate and wraps around the camera endlessly. It is one shape, two laps of
/// the range long or more in a wide window, so that each of its pixels is filled once however the hills overlap.
/// </summary>
internal sealed class BackgroundLayer : Component
{
    private readonly BackgroundSettings landscape;
    private readonly BackgroundLayerSettings settings;
    private readonly MeshRenderer range;

    // Each hill is used a number of times, every second time mirrored, in a new order each run.
    private readonly Vector2[][] hills;

    // In layer units, as are the places of the hills along one lap.
    private float lap;
    private float[] places = [];

    // The laps laid on either side of the node: enough for the view to be narrower than all of them but one.
    private int reach = 1;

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
        places = new float[hills.Length];
        lap = 0;
        for (var i = 0; i < hills.Length; i++)
            places[i] = lap += settings.layerElementDistance.GetRandom();
        LayRange();
    }

    /// <summary>Lays the hills out around the node, which is on the ground under the camera.</summary>
    /// <param name="halfWidth">Half the width of the view, in the space of the node's parent.</param>
    public void Place(float cameraX, float halfWidth)
    {
        // The node is at most half a lap from the camera, so the hills reach the view's edges from this many laps on.
        var needed = Math.Max(1, (int)MathF.Ceiling(halfWidth / Lap + 0.5f));
        if (needed > reach)
        {
            reach = needed;
            LayRange();
        }

        var scale = landscape.backgroundScale;
        var shift = MathX.Repeat(lap / 2 - cameraX * settings.parallax / scale, lap) - lap / 2;
        range.Node.LocalPosition = new Vector2(shift * scale, settings.layerHeightOffset - landscape.groundHeight);
    }

    private void LayRange()
    {
        var scale = landscape.backgroundScale / settings.layerScale.X;
        var nearby = hills.Index()
            .SelectMany(hill => Enumerable.Range(-reach, 2 * reach + 1)
                .Select(laps => (hill.Item, X: places[hill.Index] + laps * lap - lap / 2)))
            .Where(hill => Math.Abs(hill.X) <= reach * lap)
            .Select(hill => Landscape.Moved(hill.Item, hill.X * scale));
        range.Mesh = Landscape.Range(landscape, settings, nearby);
    }
}
