using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// A line baked into triangles, which gives smooth edges and glows. A glow's triangles take its falloff from a strip, a
/// line's edge has its opacity in their corners and its core is a plain fill. It is baked again when the scale has
/// changed enough for its edge to look hard or soft.
/// </summary>
internal sealed class Ribbon : IMeshPart
{
    private const float BakesPerDoubling = 2;

    // A line is baked in stretches of this many points on a side, so that those off the window cost no triangles:
    // without a GPU each one is set up even where it covers no pixel.
    private const int StretchPoints = 16;

    /// <summary>A glow's opacity at each share of its radius, between which it runs straight.</summary>
    /// <remarks>A glow is drawn from a strip of this falloff (<see cref="Painter.FalloffPaint"/>).</remarks>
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
            latest = (step, isGlow ? BakeGlow() : BakeSolid(MathF.Pow(2, -step / BakesPerDoubling)));
        }

        var shown = (material?.Paint(color) ?? color) * tint;
        var paint = isGlow ? painter.FalloffPaint(shown) : painter.SolidPaint(shown);
        foreach (var stretch in latest.Stretches)
        {
            if (!painter.Canvas.QuickReject(stretch.Bounds))
                painter.Canvas.DrawVertices(stretch.Vertices, SKBlendMode.Modulate, paint);
        }
    }

    // Without a GPU a pixel whose colour is worked out costs many times as much as a plain one, and one sampled from a
    // strip less than one whose corners' colours are blended. So a glow takes its falloff from a strip, in one band on
    // each side rather than one for each change of slope.
    private Stretch[] BakeGlow() => Bake([(0, 0), (radius, 1)], Shading.Falloff);

    // Only the edge, a pixel wide, is blended; the core within it is a plain fill.
    private Stretch[] BakeSolid(float pixel) => radius > pixel / 2
        ?
        [
            .. Bake([(0, 1), (radius - pixel / 2, 1)], Shading.Plain),
            .. Bake([(radius - pixel / 2, 1), (radius + pixel / 2, 0)], Shading.Corners),
        ]
        : Bake([(0, 2 * radius / pixel), (pixel, 0)], Shading.Corners);

    /// <param name="rings">
    /// Distances from the line, each with the opacity there, or with the reach of the glow in its falloff.
    /// </param>
    private Stretch[] Bake((float Distance, float Value)[] rings, Shading shading)
    {
        List<Stretch> stretches = [];
        foreach (var rail in LineRails.Around(line, ends))
        {
            // Neighbouring stretches share a point, so that no quad is left out between them.
            for (var start = 0; start < rail.Count - 1; start += StretchPoints - 1)
                stretches.Add(BakeStretch(rail[start..Math.Min(rail.Count, start + StretchPoints)], rings, shading));
        }

        return [.. stretches];
    }

    private static Stretch BakeStretch(
        List<(Vector2 Point, Vector2 Outward)> rail, (float Distance, float Value)[] rings, Shading shading)
    {
        List<SKPoint> positions = [];
        List<SKPoint> textures = [];
        List<SKColor> colors = [];
        List<ushort> indices = [];
        for (var i = 0; i < rail.Count; i++)
        {
            for (var ring = 0; ring < rings.Length; ring++)
            {
                positions.Add((rail[i].Point + rail[i].Outward * rings[ring].Distance).ToSkia());
                if (i > 0 && ring > 0)
                    AddQuad(indices, positions, rings.Length);

                // Along the line the strip is the same everywhere, but a triangle of the texture needs some height.
                if (shading == Shading.Falloff)
                    textures.Add(new SKPoint(rings[ring].Value, i));
                else if (shading == Shading.Corners)
                    colors.Add(Color.White.WithAlpha(rings[ring].Value).ToSkia());
            }
        }

        var bounds = SKRect.Create(positions[0], SKSize.Empty);
        foreach (var position in positions)
            bounds = SKRect.Union(bounds, SKRect.Create(position, SKSize.Empty));
        var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles, [.. positions], textures.Count > 0 ? [.. textures] : null,
            colors.Count > 0 ? [.. colors] : null, [.. indices]);
        return new(bounds, vertices);
    }

    /// <summary>
    /// Joins the newest corner to the three before it, leaving out a triangle with no area, as in a rounded corner,
    /// where the line's own points are one.
    /// </summary>
    private static void AddQuad(List<ushort> indices, List<SKPoint> positions, int stride)
    {
        var corner = positions.Count - 1;
        AddTriangle(corner, corner - 1, corner - stride);
        AddTriangle(corner - 1, corner - stride - 1, corner - stride);

        void AddTriangle(int a, int b, int c)
        {
            if (positions[a] == positions[b] || positions[b] == positions[c] || positions[c] == positions[a])
                return;
            foreach (var index in (ReadOnlySpan<int>)[a, b, c])
                indices.Add(checked((ushort)index));
        }
    }

    private enum Shading
    {
        /// <summary>In the paint's colour.</summary>
        Plain,

        /// <summary>With the opacity of each corner, blended between them.</summary>
        Corners,

        /// <summary>Through a glow's falloff, by its reach at each corner.</summary>
        Falloff,
    }

    private readonly record struct Stretch(SKRect Bounds, SKVertices Vertices);
}
