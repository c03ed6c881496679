using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// A line baked into triangles whose corners carry the opacity, which gives smooth edges and glows at the price of a
/// plain fill. It is baked again when the scale has changed enough for its edge to look hard or soft.
/// </summary>
internal sealed class Ribbon : IMeshPart
{
    private const float BakesPerDoubling = 2;

    // A line is baked in stretches of this many points on a side, so that those off the window cost no triangles:
    // without a GPU each one is set up even where it covers no pixel.
    private const int StretchPoints = 16;

    /// <summary>A glow's opacity at each share of its radius, between which it runs straight.</summary>
    internal static readonly (float Reach, float Opacity)[] GlowFalloff =
        [(0, 1), (0.2f, 0.72f), (0.45f, 0.28f), (0.7f, 0.07f), (1, 0)];

    private readonly Vector2[] line;
    private readonly float radius;
    private readonly Color color;
    private readonly LineEnds ends;
    private readonly bool isGlow;

    // Two, for a mesh that the world and a preview show at once.
    private (float Step, Stretch[]? Stretches) latest;
    private (float Step, Stretch[]? Stretches) previous;

    private Ribbon(IReadOnlyList<Vector2> line, float radius, Color color, LineEnds ends, bool isGlow)
    {
        this.line = [.. line];
        this.radius = radius;
        this.color = color;
        this.ends = ends;
        this.isGlow = isGlow;
    }

    public static Ribbon Solid(IReadOnlyList<Vector2> line, float width, Color color, LineEnds ends) =>
        new(line, width / 2, color, ends, false);

    public static Ribbon Glow(IReadOnlyList<Vector2> line, float radius, Color color, LineEnds ends) =>
        new(line, radius, color, ends, true);

    public void Draw(Painter painter, Color tint, Material? material)
    {
        var step = isGlow ? 0 : MathF.Round(MathF.Log2(painter.PixelsPerUnit.Y) * BakesPerDoubling);
        if (!float.IsFinite(step))
            return;

        if (latest.Step != step || latest.Stretches is null)
            (latest, previous) = (previous, latest);
        if (latest.Step != step || latest.Stretches is null)
        {
            foreach (var stretch in latest.Stretches ?? [])
                stretch.Vertices.Dispose();
            latest = (step, Bake(isGlow ? GlowRings() : SolidRings(MathF.Pow(2, -step / BakesPerDoubling))));
        }

        var paint = painter.SolidPaint((material?.Paint(color) ?? color) * tint);
        foreach (var stretch in latest.Stretches)
        {
            if (!painter.Canvas.QuickReject(stretch.Bounds))
                painter.Canvas.DrawVertices(stretch.Vertices, SKBlendMode.Modulate, paint);
        }
    }

    private (float Distance, float Opacity)[] GlowRings() =>
        [.. GlowFalloff.Select(ring => (ring.Reach * radius, ring.Opacity))];

    private (float Distance, float Opacity)[] SolidRings(float pixel) => radius > pixel / 2
        ? [(0, 1), (radius - pixel / 2, 1), (radius + pixel / 2, 0)]
        : [(0, 2 * radius / pixel), (pixel, 0)];

    private Stretch[] Bake((float Distance, float Opacity)[] rings)
    {
        List<Stretch> stretches = [];
        foreach (var rail in LineRails.Around(line, ends))
        {
            // Neighbouring stretches share a point, so that no quad is left out between them.
            for (var start = 0; start < rail.Count - 1; start += StretchPoints - 1)
                stretches.Add(BakeStretch(rail[start..Math.Min(rail.Count, start + StretchPoints)], rings));
        }

        return [.. stretches];
    }

    private static Stretch BakeStretch(
        List<(Vector2 Point, Vector2 Outward)> rail, (float Distance, float Opacity)[] rings)
    {
        List<SKPoint> positions = [];
        List<SKColor> colors = [];
        List<ushort> indices = [];
        for (var i = 0; i < rail.Count; i++)
        {
            for (var ring = 0; ring < rings.Length; ring++)
            {
                if (i > 0 && ring > 0)
                    AddQuad(indices, positions.Count, rings.Length);
                positions.Add((rail[i].Point + rail[i].Outward * rings[ring].Distance).ToSkia());
                colors.Add(Color.White.WithAlpha(rings[ring].Opacity).ToSkia());
            }
        }

        var bounds = SKRect.Create(positions[0], SKSize.Empty);
        foreach (var position in positions)
            bounds = SKRect.Union(bounds, SKRect.Create(position, SKSize.Empty));
        var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. positions], null, [.. colors], [.. indices]);
        return new(bounds, vertices);
    }

    private static void AddQuad(List<ushort> indices, int corner, int stride)
    {
        foreach (var back in (ReadOnlySpan<int>)[0, 1, stride, 1, stride + 1, stride])
            indices.Add(checked((ushort)(corner - back)));
    }

    private readonly record struct Stretch(SKRect Bounds, SKVertices Vertices);
}
