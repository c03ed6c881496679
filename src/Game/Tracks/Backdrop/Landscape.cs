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

    /// <summary>Graded over the unit square, and plain far above and below it. Its edges are beyond the window.</summary>
    public static Mesh Sky(BackgroundSettings settings) => new Mesh().Fill(
        Corners(Rect.Around(Vector2.Zero, new Vector2(1, SkyReach))),
        [],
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

    /// <summary>
    /// Hills of a layer, each placed along it, as one shape: they share one gradient, and so merge into a range.
    /// </summary>
    public static Mesh Range(BackgroundSettings settings, BackgroundLayerSettings layer, IEnumerable<Vector2[]> hills) =>
        Range(settings, layer, hills, HiddenBelow(settings, layer) ?? Ground(settings, layer));

    /// <summary>The hills of a layer side by side in one mesh, reaching so far to each side and down.</summary>
    public static Mesh Range(BackgroundSettings settings, BackgroundLayerSettings layer, float reach, float depth)
    {
        var (hills, gap) = (new List<Vector2[]>(), layer.layerElementDistance.max * settings.backgroundScale);
        for (var i = 0; i * gap < 2 * reach; i++)
            hills.Add(Moved(layer.hills[i % layer.hills.Length], i * gap - reach));
        return Range(settings, layer, hills, HiddenBelow(settings, layer) ?? -depth);
    }

    public static Vector2[] Moved(Vector2[] hill, float x) => [.. hill.Select(point => point with { X = point.X + x })];

    /// <summary>The same hill seen from behind, still from left to right.</summary>
    public static Vector2[] Mirrored(Vector2[] hill) => [.. hill.Reverse().Select(point => point with { X = -point.X })];

    /// <summary>
    /// The outline of hills that stand side by side, each a skyline from left to right: along the highest of them,
    /// and down to the foot where none stands. Filled once, it looks as they do filled one over another, and each of
    /// its pixels is filled only once.
    /// </summary>
    public static Vector2[] Outline(IReadOnlyList<Vector2[]> hills, float foot)
    {
        var corners = hills.SelectMany(hill => hill).Select(point => point.X).Distinct().Order().ToList();
        var places = new List<float>(corners);
        for (var i = 1; i < corners.Count; i++)
        {
            // Between two corners each hill is straight, so the highest can change only where two of them cross.
            var (left, right) = (corners[i - 1], corners[i]);
            var sides = hills.Where(hill => Stands(hill, left) && Stands(hill, right))
                .Select(hill => (Left: Height(hill, left), Right: Height(hill, right))).ToList();
            foreach (var (index, one) in sides.Index())
            {
                foreach (var other in sides.Skip(index + 1))
                {
                    var (before, after) = (one.Left - other.Left, one.Right - other.Right);
                    if (before * after < 0)
                        places.Add(left + (right - left) * before / (before - after));
                }
            }
        }

        places.Sort();
        var outline = new List<Vector2>();
        foreach (var (index, x) in places.Index())
        {
            var previous = index > 0 ? places[index - 1] : x;
            if (index > 0 && !hills.Any(hill => Stands(hill, (previous + x) / 2)))
                outline.AddRange([new(previous, foot), new(x, foot)]);
            outline.Add(new Vector2(x, hills.Where(hill => Stands(hill, x)).Max(hill => Height(hill, x))));
        }

        return Turns([.. outline, new(places[^1], foot), new(places[0], foot)]);
    }

    private static float Ground(BackgroundSettings settings, BackgroundLayerSettings layer) =>
        (settings.groundHeight - layer.layerHeightOffset) / layer.layerScale.Y;

    /// <summary>The height in a layer's space under which a nearer one covers it, and nothing need be filled.</summary>
    private static float? HiddenBelow(BackgroundSettings settings, BackgroundLayerSettings layer) =>
        (settings.layers.SkipWhile(other => other != layer).Skip(1).FirstOrDefault(nearer => nearer.alpha >= 1)
            ?.layerHeightOffset - layer.layerHeightOffset) / layer.layerScale.Y;

    private static Mesh Range(
        BackgroundSettings settings, BackgroundLayerSettings layer, IEnumerable<Vector2[]> hills, float foot)
    {
        // Only the top of a range is seen: its foot is behind what is nearer, and its ends are beyond the window.
        var outline = Outline([.. hills], foot);
        return new Mesh().Fill(outline, [outline[..^2]], Colors(settings, layer));
    }

    private static bool Stands(Vector2[] hill, float x) => hill[0].X <= x && x <= hill[^1].X;

    private static float Height(Vector2[] hill, float x)
    {
        var right = 1;
        while (right < hill.Length - 1 && hill[right].X < x)
            right++;

        var (a, b) = (hill[right - 1], hill[right]);
        return b.X > a.X ? float.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X)) : MathF.Max(a.Y, b.Y);
    }

    /// <summary>The points of a polygon where it turns; those along a straight side are left out.</summary>
    private static Vector2[] Turns(List<Vector2> polygon)
    {
        const float Straight = 1e-5f;
        var points = polygon.Where((point, i) => point != polygon[(i + 1) % polygon.Count]).ToList();
        return [.. points.Where((point, i) =>
        {
            var inward = point - points[(i + points.Count - 1) % points.Count];
            var outward = points[(i + 1) % points.Count] - point;
            return MathF.Abs(inward.X * outward.Y - inward.Y * outward.X) > Straight * inward.Length() * outward.Length();
        })];
    }

    private static (float Y, Color Color)[] Colors(BackgroundSettings settings, BackgroundLayerSettings layer) =>
        Between(layer.colors, Ground(settings, layer), layer.hills.SelectMany(hill => hill).Max(point => point.Y));

    private static (float Y, Color Color)[] Between(Gradient gradient, float bottom, float top) =>
        [.. gradient.Stops.Select(stop => (float.Lerp(bottom, top, stop.Position), stop.Color))];
}
