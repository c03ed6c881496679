using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// A line baked into triangles whose corners carry the opacity, which gives smooth edges and glows at the price of a
/// plain fill. It is baked again when the scale has changed enough for its edge to look hard or soft.
/// </summary>
internal sealed class Ribbon : IMeshPart
{
    private const float BakesPerDoubling = 2;

    /// <summary>A glow's opacity at each share of its radius, between which it runs straight.</summary>
    internal static readonly (float Reach, float Opacity)[] GlowFalloff =
        [(0, 1), (0.2f, 0.72f), (0.45f, 0.28f), (0.7f, 0.07f), (1, 0)];

    private readonly Vector2[] line;
    private readonly float radius;
    private readonly Color color;
    private readonly LineEnds ends;
    private readonly bool isGlow;

    // Two, for a mesh that the world and a preview show at once.
    private (float Step, SKVertices? Vertices) latest;
    private (float Step, SKVertices? Vertices) previous;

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

        if (latest.Step != step || latest.Vertices is null)
            (latest, previous) = (previous, latest);
        if (latest.Step != step || latest.Vertices is null)
        {
            latest.Vertices?.Dispose();
            latest = (step, Bake(isGlow ? GlowRings() : SolidRings(MathF.Pow(2, -step / BakesPerDoubling))));
        }

        var paint = painter.SolidPaint((material?.Paint(color) ?? color) * tint);
        if (latest.Vertices is not null)
            painter.Canvas.DrawVertices(latest.Vertices, SKBlendMode.Modulate, paint);
    }

    private (float Distance, float Opacity)[] GlowRings() =>
        [.. GlowFalloff.Select(ring => (ring.Reach * radius, ring.Opacity))];

    private (float Distance, float Opacity)[] SolidRings(float pixel) => radius > pixel / 2
        ? [(0, 1), (radius - pixel / 2, 1), (radius + pixel / 2, 0)]
        : [(0, 2 * radius / pixel), (pixel, 0)];

    private SKVertices? Bake((float Distance, float Opacity)[] rings)
    {
        List<SKPoint> positions = [];
        List<SKColor> colors = [];
        List<ushort> indices = [];
        foreach (var rail in LineRails.Around(line, ends))
        {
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
        }

        return indices.Count == 0
            ? null
            : SKVertices.CreateCopy(SKVertexMode.Triangles, [.. positions], null, [.. colors], [.. indices]);
    }

    private static void AddQuad(List<ushort> indices, int corner, int stride)
    {
        foreach (var back in (ReadOnlySpan<int>)[0, 1, stride, 1, stride + 1, stride])
            indices.Add(checked((ushort)(corner - back)));
    }
}
