using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// A line baked into triangles, which gives smooth edges and glows. A glow's triangles take its falloff from a strip; a
/// line's edge has its opacity in their corners, and its core is a hard fill of its outline. It is baked again when the
/// scale has changed enough for its edge to look hard or soft.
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
                stretch.Dispose();
            latest = (step, isGlow ? BakeGlow() : BakeSolid(MathF.Pow(2, -step / BakesPerDoubling)));
        }

        var shown = (material?.Paint(color) ?? color) * tint;
        var paint = isGlow ? painter.FalloffPaint(shown) : painter.SolidPaint(shown);
        foreach (var stretch in latest.Stretches)
        {
            if (painter.Canvas.QuickReject(stretch.Bounds))
                continue;
            if (stretch.Vertices is { } vertices)
                painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
            else if (stretch.Outline is { } outline)
                painter.Canvas.DrawPath(outline, paint);
        }
    }

    // Without a GPU a pixel whose colour is worked out costs many times as much as a plain one, and one sampled from a
    // strip less than one whose corners' colours are blended. So a glow takes its falloff from a strip, and where its
    // side is near enough a parallelogram or a wedge, in one band rather than one for each change of slope.
    private Stretch[] BakeGlow() =>
        Bake([.. GlowFalloff.Select(ring => (ring.Reach * radius, ring.Reach))], Shading.Falloff);

    // Only the edge, a pixel wide, is blended. The core within it is a hard fill of its outline, which costs far less
    // than its triangles would, and meets the edge and the next line's core as exactly as they would.
    private Stretch[] BakeSolid(float pixel) => radius > pixel / 2
        ? [Outline(radius - pixel / 2), .. Bake([(radius - pixel / 2, 1), (radius + pixel / 2, 0)], Shading.Corners)]
        : Bake([(0, 2 * radius / pixel), (pixel, 0)], Shading.Corners);

    /// <summary>
    /// The sides of the line at a distance from it: one loop round an open line, and one on each side of a closed one,
    /// which run opposite ways round, so that what is within the inner is left out.
    /// </summary>
    private Stretch Outline(float distance)
    {
        var rails = LineRails.Around(line, ends);
        using var builder = new SKPathBuilder();
        if (ends.HasFlag(LineEnds.Closed))
        {
            foreach (var rail in rails)
                builder.AddPoly([.. rail.Select(Side)], close: true);
        }
        else
        {
            builder.AddPoly([.. rails.SelectMany(rail => rail).Select(Side)], close: true);
        }

        var outline = builder.Detach();
        return new(outline.Bounds, null, outline);

        SKPoint Side((Vector2 Point, Vector2 Outward) corner) => (corner.Point + corner.Outward * distance).ToSkia();
    }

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
        var stride = rings.Length;
        for (var i = 0; i < rail.Count; i++)
        {
            for (var ring = 0; ring < stride; ring++)
            {
                positions.Add((rail[i].Point + rail[i].Outward * rings[ring].Distance).ToSkia());

                // Along the line the strip is the same everywhere, but a triangle of the texture needs some height.
                if (shading == Shading.Falloff)
                    textures.Add(new SKPoint(rings[ring].Value, i));
                else
                    colors.Add(Color.White.WithAlpha(rings[ring].Value).ToSkia());
            }

            if (i == 0)
                continue;
            var onLine = positions.Count - stride;
            if (shading == Shading.Falloff && IsEven(rail[i - 1], rail[i], rings[^1].Distance))
            {
                AddQuad(indices, positions, onLine + stride - 1, onLine, stride);
            }
            else
            {
                for (var ring = 1; ring < stride; ring++)
                    AddQuad(indices, positions, onLine + ring, onLine + ring - 1, stride);
            }
        }

        var bounds = SKRect.Create(positions[0], SKSize.Empty);
        foreach (var position in positions)
            bounds = SKRect.Union(bounds, SKRect.Create(position, SKSize.Empty));
        var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles, [.. positions], shading == Shading.Falloff ? [.. textures] : null,
            shading == Shading.Falloff ? null : [.. colors], [.. indices]);
        return new(bounds, vertices, null);
    }

    /// <summary>
    /// Whether a quad across the whole of a side is so near a wedge or a parallelogram that its reach can run straight
    /// over each of its two triangles, as it does over each band of one that is not.
    /// </summary>
    private static bool IsEven((Vector2 Point, Vector2 Outward) from, (Vector2 Point, Vector2 Outward) to, float reach)
    {
        const float Skew = 0.2f;
        var along = Vector2.Distance(from.Point, to.Point);
        return along == 0 || reach * Vector2.Distance(from.Outward, to.Outward) <= Skew * along;
    }

    /// <summary>
    /// Joins two rings of the newest point to those of the point before it, leaving out a triangle with no area, as in
    /// a rounded corner, where the line's own points are one.
    /// </summary>
    private static void AddQuad(List<ushort> indices, List<SKPoint> positions, int outer, int inner, int stride)
    {
        AddTriangle(outer, inner, outer - stride);
        AddTriangle(inner, inner - stride, outer - stride);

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
        /// <summary>With the opacity of each corner, blended between them.</summary>
        Corners,

        /// <summary>Through a glow's falloff, by its reach at each corner.</summary>
        Falloff,
    }

    /// <summary>A part of a line in triangles, or the whole of it as an outline to fill.</summary>
    private readonly record struct Stretch(SKRect Bounds, SKVertices? Vertices, SKPath? Outline) : IDisposable
    {
        public void Dispose()
        {
            Vertices?.Dispose();
            Outline?.Dispose();
        }
    }
}
