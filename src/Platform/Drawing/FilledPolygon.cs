using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// A polygon with a vertical gradient. Fills cover most of the window, so without a GPU their cost per pixel
/// decides the frame: the colours are painted once instead of through a matrix, and each band has only two.
/// </summary>
internal sealed class FilledPolygon(IReadOnlyList<Vector2> outline, (float Y, Color Color)[] gradient) : IMeshPart
{
    private readonly SKPoint[] points = [.. outline.Select(point => point.ToSkia())];
    private readonly (float Y, Color Color)[] stops = [.. gradient.OrderBy(stop => stop.Y)];
    private readonly bool isOpaque = gradient.All(stop => stop.Color.A >= 1);
    private readonly (SKColor Low, SKColor High, SKShader? Shader)[] bands =
        new (SKColor, SKColor, SKShader?)[gradient.Length - 1];
    private SKPath? path;

    public void Draw(Painter painter, Color tint, Material? material)
    {
        path ??= CreatePath();
        var (canvas, bounds) = (painter.Canvas, SKRect.Inflate(path.Bounds, 1, 1));
        for (var band = 0; band < bands.Length; band++)
        {
            var (low, high) = (Paint(stops[band].Color), Paint(stops[band + 1].Color));
            var paint = painter.SolidPaint(low == high ? low : Color.White);
            paint.Shader = low == high ? null : ShaderOf(band, low.ToSkia(), high.ToSkia());

            canvas.Save();
            if (bands.Length > 1)
            {
                canvas.ClipRect(bounds with
                {
                    Top = band > 0 ? stops[band].Y : bounds.Top,
                    Bottom = band < bands.Length - 1 ? stops[band + 1].Y : bounds.Bottom,
                });
            }

            DrawSmoothly(canvas, path, paint, isOpaque && low.A >= 1);
            canvas.Restore();
        }

        Color Paint(Color art) => (material?.Paint(art) ?? art) * tint;
    }

    /// <summary>
    /// A smooth fill of a large concave path is rasterised on the CPU every frame. A hard fill under a smooth hairline
    /// looks the same for far less, unless it is see-through: then the hairline would show as an outline.
    /// </summary>
    private static void DrawSmoothly(SKCanvas canvas, SKPath path, SKPaint paint, bool isOpaque)
    {
        paint.IsAntialias = !isOpaque;
        canvas.DrawPath(path, paint);
        if (!isOpaque)
            return;

        (paint.Style, paint.IsAntialias) = (SKPaintStyle.Stroke, true);
        canvas.DrawPath(path, paint);
    }

    private SKPath CreatePath()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points);
        return builder.Detach();
    }

    private SKShader? ShaderOf(int band, SKColor low, SKColor high)
    {
        ref var kept = ref bands[band];
        if (kept.Shader is null || (kept.Low, kept.High) != (low, high))
        {
            kept.Shader?.Dispose();
            var (start, end) = (new Vector2(0, stops[band].Y), new Vector2(0, stops[band + 1].Y));
            kept = (low, high, GradientRamp.Create(start, end, low, high));
        }

        return kept.Shader;
    }
}
