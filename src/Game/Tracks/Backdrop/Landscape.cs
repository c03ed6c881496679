using Skarvo.Platform.Drawing;

namespace Game.Tracks.Backdrop;

/// <summary>Builds the meshes of the landscape, for the world and for the menus.</summary>
internal static class Landscape
{
    /// <summary>The part of the sky's mesh, and of the stars', that is as high as the view.</summary>
    public static readonly Rect UnitSquare = Rect.Around(Vector2.Zero, Vector2.One);

    private const float SkyReach = 20;
    private const int SunCorners = 72;
    private const float SunGlowRadius = 2.7f;
    private const float StarFieldWidth = 3.7f;
    private const float LowestStar = 0.06f;
    private const int StarSeed = 11;

    private static readonly (int Count, float Diameter, float Alpha)[] StarKinds =
        [(130, 0.0017f, 0.35f), (110, 0.0022f, 0.5f), (50, 0.003f, 0.75f)];

    public static Vector2[] Corners(Rect rect) =>
        [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)];

    /// <summary>Graded over the unit square, and plain far above and below it.</summary>
    public static Mesh Sky(BackgroundSettings settings) => new Mesh().Fill(
        Corners(Rect.Around(Vector2.Zero, new Vector2(1, SkyReach))),
        Between(settings.sky, UnitSquare.Y, UnitSquare.Max.Y));

    /// <summary>Always the same stars, wide enough for any window.</summary>
    public static Mesh Stars()
    {
        var (mesh, chance) = (new Mesh(), new Random(StarSeed));
        foreach (var (count, diameter, alpha) in StarKinds)
        {
            var places = Enumerable.Range(0, count).Select(_ => new Vector2(
                (chance.NextSingle() - 0.5f) * StarFieldWidth, float.Lerp(LowestStar, 0.5f, chance.NextSingle())));
            mesh.Dots([.. places], diameter, Color.White.WithAlpha(alpha));
        }

        return mesh;
    }

    /// <summary>A disc of radius 1 in its glow.</summary>
    public static Mesh Sun(BackgroundSettings settings) => new Mesh()
        .Glow(Vector2.Zero, SunGlowRadius, settings.sunGlow)
        .Fill(
            [.. Enumerable.Range(0, SunCorners).Select(corner => MathX.Direction(360f * corner / SunCorners))],
            Between(settings.sun, -1, 1));

    /// <summary>A mesh for each hill of a layer. They share one gradient, and so merge into a range.</summary>
    public static IEnumerable<Mesh> Hills(BackgroundSettings settings, BackgroundLayerSettings layer)
    {
        var foot = HiddenBelow(settings, layer) ?? Ground(settings, layer);
        return layer.hills.Select(hill => new Mesh().Fill(Outline(hill, 0, foot), Colors(settings, layer)));
    }

    /// <summary>The hills of a layer side by side in one mesh, reaching so far to each side and down.</summary>
    public static Mesh Range(BackgroundSettings settings, BackgroundLayerSettings layer, float reach, float depth)
    {
        var (mesh, gap) = (new Mesh(), layer.layerElementDistance.max * settings.backgroundScale);
        var foot = HiddenBelow(settings, layer) ?? -depth;
        for (var i = 0; i * gap < 2 * reach; i++)
            mesh.Fill(Outline(layer.hills[i % layer.hills.Length], i * gap - reach, foot), Colors(settings, layer));
        return mesh;
    }

    private static float Ground(BackgroundSettings settings, BackgroundLayerSettings layer) =>
        (settings.groundHeight - layer.layerHeightOffset) / layer.layerScale.Y;

    /// <summary>The height in a layer's space under which a nearer one covers it, and nothing need be filled.</summary>
    private static float? HiddenBelow(BackgroundSettings settings, BackgroundLayerSettings layer) =>
        (settings.layers.SkipWhile(other => other != layer).Skip(1).FirstOrDefault(nearer => nearer.alpha >= 1)
            ?.layerHeightOffset - layer.layerHeightOffset) / layer.layerScale.Y;

    private static Vector2[] Outline(Vector2[] hill, float x, float foot) =>
        [.. hill.Select(point => point with { X = point.X + x }), new(hill[^1].X + x, foot), new(hill[0].X + x, foot)];

    private static (float Y, Color Color)[] Colors(BackgroundSettings settings, BackgroundLayerSettings layer) =>
        Between(layer.colors, Ground(settings, layer), layer.hills.SelectMany(hill => hill).Max(point => point.Y));

    private static (float Y, Color Color)[] Between(Gradient gradient, float bottom, float top) =>
        [.. gradient.Stops.Select(stop => (float.Lerp(bottom, top, stop.Position), stop.Color))];
}
