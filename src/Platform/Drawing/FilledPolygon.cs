using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>A polygon with a vertical gradient.</summary>
internal sealed class FilledPolygon(IReadOnlyList<Vector2> outline, (float Y, Color Color)[] stops) : IMeshPart
{
    private readonly SKPoint[] points = [.. outline.Select(point => point.ToSkia())];
    private readonly bool isOpaque = stops.All(stop => stop.Color.A >= 1);
    private SKPath? path;
    private SKShader? shader;

    public void Draw(Painter painter, Color tint, Material? material)
    {
        var paint = painter.PaintFor(tint, material);
        paint.Shader = shader ??= CreateShader();
        paint.IsDither = true;
        painter.Canvas.DrawPath(path ??= CreatePath(), paint);

        // A smooth fill of a large concave path is rasterised on the CPU every frame. A hard fill under a smooth
        // hairline looks the same for far less, unless it is see-through: then the hairline would show as an outline.
        if (!isOpaque || paint.ColorF.Alpha < 1)
            return;

        paint.Style = SKPaintStyle.Stroke;
        paint.IsAntialias = true;
        painter.Canvas.DrawPath(path, paint);
    }

    private SKPath CreatePath()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points);
        return builder.Detach();
    }

    private SKShader CreateShader()
    {
        var ordered = stops.OrderBy(stop => stop.Y).ToArray();
        var (low, high) = (ordered[0].Y, ordered[^1].Y);
        if (high <= low || ordered.All(stop => stop.Color == ordered[0].Color))
            return SKShader.CreateColor(ordered[0].Color.ToSkia());

        return SKShader.CreateLinearGradient(
            new SKPoint(0, low),
            new SKPoint(0, high),
            [.. ordered.Select(stop => stop.Color.ToSkia())],
            [.. ordered.Select(stop => (stop.Y - low) / (high - low))],
            SKShaderTileMode.Clamp);
    }
}
