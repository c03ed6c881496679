using Skarvo.Platform.Drawing;

namespace Game.Tracks.Backdrop;

/// <summary>A range of hills that scrolls at its own rate and wraps around the camera endlessly.</summary>
internal sealed class BackgroundLayer : Component
{
    private readonly BackgroundSettings landscape;
    private readonly BackgroundLayerSettings settings;
    private readonly MeshRenderer[] hills;

    // Each hill's place along the layer, in layer units. The last is also the length after which it repeats.
    private readonly float[] places;

    public BackgroundLayer(BackgroundSettings landscape, BackgroundLayerSettings settings, Material material)
    {
        (this.landscape, this.settings) = (landscape, settings);
        hills = [.. Landscape.Hills(landscape, settings)
            .SelectMany(mesh => Enumerable.Repeat(mesh, settings.copies))
            .Select(mesh => Node.AddChild(new MeshRenderer(mesh)))];
        foreach (var (index, hill) in hills.Index())
        {
            (hill.Material, hill.Alpha, hill.SortingOrder) = (material, settings.alpha, settings.sortingLayer);
            hill.Node.LocalScale = settings.layerScale * new Vector2(int.IsOddInteger(index) ? -1 : 1, 1);
        }

        places = new float[hills.Length];
    }

    public void Shuffle()
    {
        hills.Shuffle();
        var sum = 0f;
        for (var i = 0; i < hills.Length; i++)
            places[i] = sum += settings.layerElementDistance.GetRandom();
    }

    /// <summary>Lays the hills out around the node, which is on the ground under the camera.</summary>
    public void Place(float cameraX)
    {
        var (width, scale) = (places[^1], landscape.backgroundScale);
        var y = settings.layerHeightOffset - landscape.groundHeight;
        for (var i = 0; i < hills.Length; i++)
        {
            var fromCamera = MathX.Repeat(places[i] - cameraX * settings.parallax / scale, width) - width / 2;
            hills[i].Node.LocalPosition = new Vector2(fromCamera * scale, y);
        }
    }
}
