/*
 * Converts the centres once, when built, so that a draw only sets up a paint and passes on the
 * ready points.
 */
using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>Many discs of one size and colour, drawn in one call.</summary>
internal sealed class Dots(IReadOnlyList<Vector2> centres, float diameter, Color color) : IMeshPart
{
    private readonly SKPoint[] points = [.. centres.Select(centre => centre.ToSkia())];

    public void Draw(Painter painter, Color tint, Material? material)
    {
        var paint = painter.SolidPaint((material?.Paint(color) ?? color) * tint);
        (paint.IsAntialias, paint.StrokeCap, paint.StrokeWidth) = (true, SKStrokeCap.Round, diameter);
        // With round caps, each point comes out as a disc as wide as the stroke.
        painter.Canvas.DrawPoints(SKPointMode.Points, points, paint);
    }
}
