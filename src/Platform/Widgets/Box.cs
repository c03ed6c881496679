using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// A plain, rounded or leaning rectangle with an optional gradient, edge and glow. It has no natural size, and stops
/// the pointer. Partly filled in a straight line, it gets shorter and keeps its corners.
/// </summary>
public class Box : FillableGraphic
{
    /// <summary>A radius that makes a pill, or of a square a disc.</summary>
    public const float Round = float.PositiveInfinity;

    private const float LeanDegrees = 10;
    private static readonly float LeanSlope = MathF.Tan(LeanDegrees * MathX.DegreesToRadians);

    // The colours that an eased gradient runs through, evenly apart: enough that its straight pieces read as a curve.
    private const int EasedStops = 9;

    private (SKShader Shader, Rect Rect, Color From, Color To, Axis Axis, Ease Ease)? gradient;

    public Box(Color color, float radius = 0) => (Color, Radius, BlocksPointer) = (color, radius, true);

    public float Radius { get; set; }

    /// <summary>Slants the box about its middle as italics are slanted. Children stay upright.</summary>
    public bool Leans { get; set; }

    /// <summary>The colour that the fill runs to, at the bottom or the right.</summary>
    public Color? GradientTo { get; set; }

    public Axis GradientAxis { get; set; } = Axis.Vertical;

    /// <summary>
    /// How the fill runs from one colour to the other. A fade that eases in and out meets what lies beside it with no
    /// crease at either end, where a straight one leaves a line as it starts.
    /// </summary>
    public Ease GradientEase { get; set; }

    public Color EdgeColor { get; set; }

    /// <summary>The edge lies inside the rectangle.</summary>
    public float EdgeWidth { get; set; } = 2;

    public Color GlowColor { get; set; }

    /// <summary>How far outside the rectangle the glow has faded away.</summary>
    public float GlowReach { get; set; } = 24;

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(Radius);
        print.Add(Leans);
        print.Add(GradientTo ?? default);
        print.Add(GradientTo.HasValue);
        print.Add((int)GradientAxis);
        print.Add((int)GradientEase);
        print.Add(EdgeColor);
        print.Add(EdgeWidth);
        print.Add(GlowColor);
        print.Add(GlowReach);
    }

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        var shape = FilledPart(rect);
        if (FillAmount <= 0 || shape.Width <= 0 || shape.Height <= 0)
            return;

        var canvas = painter.Canvas;
        var radius = RadiusIn(shape);
        canvas.Save();
        Lean(canvas, rect, LeanSlope);
        if (FillsRound)
            ClipToFill(canvas, rect);

        if (GlowColor.A > 0 && GlowReach > 0)
            DrawGlow(painter, shape, radius, showsThrough: color.A < 1);

        if (GradientTo is { } to)
        {
            var paint = painter.PaintFor(Shade, null);
            paint.Shader = GradientOver(rect, to);
            DrawShape(canvas, shape, radius, paint);
        }
        else if (color.A > 0)
        {
            DrawShape(canvas, shape, radius, painter.SolidPaint(color));
        }

        if (EdgeColor.A > 0 && EdgeWidth > 0)
        {
            var paint = painter.SolidPaint(EdgeColor * Shade);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, EdgeWidth);
            DrawShape(canvas, shape.Inflated(-EdgeWidth / 2), MathF.Max(0, radius - EdgeWidth / 2), paint);
        }

        canvas.Restore();
    }

    /// <remarks>A lean shears the box sideways by up to half its height times the slope.</remarks>
    internal override Rect? DrawnBounds(Rect rect)
    {
        var glow = GlowColor.A > 0 ? MathF.Max(0, GlowReach) : 0;
        var lean = Leans ? MathF.Abs(LeanSlope) * rect.Height / 2 : 0;
        return new Rect(rect.X - lean, rect.Y, rect.Width + 2 * lean, rect.Height).Inflated(glow);
    }

    internal override float CoverageAt(Rect rect, Vector2 point)
    {
        var (radius, fromCentre) = (RadiusIn(rect), point - rect.Center);
        fromCentre.X -= Leans ? LeanSlope * fromCentre.Y : 0;
        var pastCore = Vector2.Max(Vector2.Zero, Vector2.Abs(fromCentre) - rect.Size / 2 + new Vector2(radius));
        return pastCore.Length() <= radius ? 1 : 0;
    }

    /// <summary>The fill's colour at a share of the way from its start (the top or the left) to its end.</summary>
    public Color GradientAt(float share) => GradientTo is { } to
        ? Color.Lerp(Color, to, GradientEase.Apply(MathX.Clamp01(share)))
        : Color;

    internal void Clip(SKCanvas canvas, Rect rect, SKClipOperation operation)
    {
        Lean(canvas, rect, LeanSlope);
        RoundRects.Clip(canvas, rect, RadiusIn(rect), operation);
        Lean(canvas, rect, -LeanSlope);
    }

    protected override void OnDestroyed() => gradient?.Shader.Dispose();

    private static void DrawShape(SKCanvas canvas, Rect shape, float radius, SKPaint paint)
    {
        paint.IsAntialias = true;
        canvas.DrawRoundRect(shape.ToSkia(), radius, radius, paint);
    }

    private float RadiusIn(Rect shape) => MathF.Min(Radius, MathF.Min(shape.Width, shape.Height) / 2);

    private void Lean(SKCanvas canvas, Rect rect, float slope)
    {
        if (Leans)
            canvas.Concat(new SKMatrix(1, slope, -slope * rect.Center.Y, 0, 1, 0, 0, 0, 1));
    }

    private void DrawGlow(Painter painter, Rect shape, float radius, bool showsThrough)
    {
        painter.Canvas.Save();
        if (showsThrough)
            RoundRects.Clip(painter.Canvas, shape, radius, SKClipOperation.Difference);

        BakedLight.DrawAround(painter, shape, radius, GlowReach, GlowColor * Shade);
        painter.Canvas.Restore();
    }

    private SKShader GradientOver(Rect rect, Color to)
    {
        var look = (rect, Color, to, GradientAxis, GradientEase);
        if (gradient is { } kept && (kept.Rect, kept.From, kept.To, kept.Axis, kept.Ease) == look)
            return kept.Shader;

        gradient?.Shader.Dispose();
        var start = new Vector2(rect.X, rect.Max.Y);
        var end = GradientAxis == Axis.Vertical ? rect.Min : rect.Max;
        var shader = GradientEase == Ease.Linear
            ? GradientRamp.Create(start, end, Color.ToSkia(), to.ToSkia())
            : GradientRamp.Create(start, end, EasedColours(), null);
        gradient = (shader, rect, Color, to, GradientAxis, GradientEase);
        return shader;
    }

    private SKColor[] EasedColours()
    {
        var colours = new SKColor[EasedStops];
        for (var i = 0; i < EasedStops; i++)
            colours[i] = GradientAt(i / (EasedStops - 1f)).ToSkia();

        return colours;
    }
}
