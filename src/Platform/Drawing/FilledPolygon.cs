using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// A polygon with a vertical gradient. Fills cover most of the window, so without a GPU their cost per pixel
/// decides the frame: the colours are painted once instead of through a matrix, into one ramp that the whole polygon
/// is filled from in a single pass, however many colours it has.
/// </summary>
internal sealed class FilledPolygon : IMeshPart
{
    private readonly SKPoint[] points;
    private readonly SKPoint[][]? shownEdges;
    private readonly (float Y, Color Color)[] stops;
    private readonly float[] positions;
    private readonly bool isOpaque;
    private readonly Rect? rectangle;

    // The colours that the shader was made with.
    private readonly SKColor[] painted;
    private SKShader? shader;

    // The same ramp for the hard fill of an opaque polygon, copied onto the pixels rather than blended with them; a
    // smooth edge still blends the other, to round as it always has.
    private SKShader? copied;

    private SKPath? path;
    private SKPath? edges;

    /// <param name="shown">The chains of points along which its edges can be seen; all of them if none are given.</param>
    public FilledPolygon(IReadOnlyList<Vector2> outline, (float Y, Color Color)[] gradient, Vector2[][]? shown = null)
    {
        points = [.. outline.Select(point => point.ToSkia())];
        shownEdges = shown?.Select(chain => chain.Select(point => point.ToSkia()).ToArray()).ToArray();
        stops = [.. gradient.OrderBy(stop => stop.Y)];
        var (low, span) = (stops[0].Y, stops[^1].Y - stops[0].Y);
        positions = [.. stops.Select((stop, index) => span > 0 ? (stop.Y - low) / span : index / (stops.Length - 1f))];
        isOpaque = gradient.All(stop => stop.Color.A >= 1);
        painted = new SKColor[stops.Length];
        rectangle = Upright(outline);
    }

    /// <summary>An opaque fill is drawn hard, and so paints every pixel whose centre lies within it.</summary>
    public Rect? OpaqueArea(Color tint, Material? material)
    {
        if (rectangle is null || !isOpaque || tint.A < 1)
            return null;

        foreach (var (_, color) in stops)
        {
            if ((material?.Paint(color) ?? color).A < 1)
                return null;
        }

        return rectangle;
    }

    public void Draw(Painter painter, Color tint, Material? material)
    {
        path ??= CreatePath();
        edges ??= shownEdges is null ? path : CreateEdges(shownEdges);
        var (isChanged, isPlain, isSeenThrough, first) = (shader is null, true, !isOpaque, default(Color));
        for (var stop = 0; stop < stops.Length; stop++)
        {
            var color = (material?.Paint(stops[stop].Color) ?? stops[stop].Color) * tint;
            var pixel = color.ToSkia();
            (isChanged, painted[stop]) = (isChanged || painted[stop] != pixel, pixel);
            first = stop == 0 ? color : first;
            isPlain &= color == first;
            isSeenThrough |= color.A < 1;
        }

        if (!isPlain)
            UpdateShaders(isChanged, isCopied: !isSeenThrough);

        var paint = painter.SolidPaint(isPlain ? first : Color.White);
        paint.Shader = isPlain ? null : copied ?? shader;
        DrawSmoothly(painter.Canvas, path, edges, paint, !isSeenThrough, isPlain ? null : shader);
    }

    /// <summary>
    /// A smooth fill of a large concave path is rasterised on the CPU every frame. A hard fill under a smooth hairline
    /// looks the same for far less, unless it is see-through: then the hairline would show as an outline. Each pixel
    /// of a hairline through a gradient costs about as much as a hundred of the fill, so it is drawn only where seen.
    /// </summary>
    /// <param name="edgeShader">The gradient that the hairline blends, or none for one colour.</param>
    private static void DrawSmoothly(
        SKCanvas canvas, SKPath path, SKPath edges, SKPaint paint, bool isOpaque, SKShader? edgeShader)
    {
        paint.IsAntialias = !isOpaque;
        canvas.DrawPath(path, paint);
        if (!isOpaque || edges.IsEmpty)
            return;

        (paint.Style, paint.IsAntialias, paint.Shader) = (SKPaintStyle.Stroke, true, edgeShader);
        canvas.DrawPath(edges, paint);
    }

    /// <summary>The rectangle that the outline runs around, if it is an upright one.</summary>
    private static Rect? Upright(IReadOnlyList<Vector2> outline)
    {
        if (outline.Count != 4)
            return null;

        // Four corners, each beside the next: crossed over, they would fill two triangles.
        var bounds = Rect.Enclosing([.. outline]);
        var isCorner = outline.All(point =>
            (point.X == bounds.X || point.X == bounds.Max.X) && (point.Y == bounds.Y || point.Y == bounds.Max.Y));
        var isAround = outline.Index().All(corner =>
            outline[(corner.Index + 1) % 4] is var next && (next.X == corner.Item.X) != (next.Y == corner.Item.Y));
        return isCorner && isAround && bounds.Width > 0 && bounds.Height > 0 ? bounds : null;
    }

    private static SKPath CreateEdges(SKPoint[][] chains)
    {
        using var builder = new SKPathBuilder();
        foreach (var chain in chains.Where(chain => chain.Length > 1))
            builder.AddPoly(chain, close: false);
        return builder.Detach();
    }

    private SKPath CreatePath()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points);
        return builder.Detach();
    }

    private void UpdateShaders(bool isChanged, bool isCopied)
    {
        if (shader is not null && !isChanged)
            return;

        shader?.Dispose();
        copied?.Dispose();
        var (start, end) = (new Vector2(0, stops[0].Y), new Vector2(0, stops[^1].Y));
        shader = GradientRamp.Create(start, end, painted, positions);
        copied = isCopied ? GradientRamp.Create(start, end, painted, positions, isCopied: true) : null;
    }
}
