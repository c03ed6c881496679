/*
 * Strokes the track circle, if it has any opacity, and then the filled part over it along the same
 * path.
 */
using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// The largest circle that fits the rectangle; partly filled, an arc from twelve o'clock with round ends.
/// </summary>
public sealed class Ring : FillableGraphic
{
    public Ring(Color color, float thickness) =>
        (Color, Thickness, FillMethod) = (color, thickness, FillMethod.Clockwise);

    public float Thickness { get; set; }

    /// <summary>The colour of the whole circle under the arc.</summary>
    public Color TrackColor { get; set; }

    /// <summary>
    /// Thickness and the track colour shape the picture, so leaving either out would let it change
    /// without changing the fingerprint.
    /// </summary>
    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(Thickness);
        print.Add(TrackColor);
    }

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        // A stroke straddles its path: in a 100 by 80 rectangle with thickness 10, the diameter is
        // 70 and the outer edge spans 80.
        var diameter = MathF.Min(rect.Width, rect.Height) - Thickness;
        var circle = Rect.Around(rect.Center, new Vector2(diameter)).ToSkia();
        if (TrackColor.A > 0)
            painter.Canvas.DrawOval(circle, Stroke(painter, TrackColor * Shade));

        // Angle 90 is the top because the canvas is flipped to run y upwards.
        if (FillAmount >= 1)
            painter.Canvas.DrawOval(circle, Stroke(painter, color));
        else if (FillAmount > 0)
            painter.Canvas.DrawArc(circle, 90, Sweep, useCenter: false, Stroke(painter, color));
    }

    private SKPaint Stroke(Painter painter, Color color)
    {
        var paint = painter.SolidPaint(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeCap) = (SKPaintStyle.Stroke, Thickness, SKStrokeCap.Round);
        paint.IsAntialias = true;
        return paint;
    }
}
