/*
 * Holds how much of a graphic shows and which way it grows, and cuts the canvas down to that part.
 * Straight fills clip to a strip of the rectangle, round ones to a wedge about its centre. The
 * clip stays on the canvas, so the caller has to save and restore around it.
 */
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>A graphic of which only a share may show: the moving part of a bar or a dial.</summary>
public abstract class FillableGraphic : Graphic
{
    [ProcessWide]
    private static readonly SKPathBuilder Wedge = new();

    /// <summary>The share that shows, kept between 0 and 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : MathX.Clamp01(value);
    } = 1;

    public FillMethod FillMethod { get; set; }

    private protected bool FillsRound => FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise;

    /// <summary>The filled angle from twelve o'clock, in degrees anticlockwise.</summary>
    private protected float Sweep => FillAmount * (FillMethod == FillMethod.Anticlockwise ? 360 : -360);

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(FillAmount);
        print.Add((int)FillMethod);
    }

    /// <summary>
    /// Y points up, so BottomToTop keeps Y. At 0.25 of a width of 200, RightToLeft starts 150 in
    /// and is 50 wide.
    /// </summary>
    private protected Rect FilledPart(Rect rect)
    {
        var (width, height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        return FillMethod switch
        {
            FillMethod.LeftToRight => rect with { Width = width },
            FillMethod.RightToLeft => rect with { X = rect.Max.X - width, Width = width },
            FillMethod.BottomToTop => rect with { Height = height },
            FillMethod.TopToBottom => rect with { Y = rect.Max.Y - height, Height = height },
            _ => rect,
        };
    }

    private protected void ClipToFill(SKCanvas canvas, Rect rect)
    {
        if (FillAmount >= 1)
            return;

        if (!FillsRound)
        {
            canvas.ClipRect(FilledPart(rect).ToSkia(), antialias: true);
            return;
        }

        Wedge.MoveTo(rect.Center.ToSkia());
        // The arc runs beyond the rectangle's corners, so only the wedge's straight sides cut. It
        // starts at 90 degrees, which is up; a quarter clockwise sweeps -90, to three o'clock.
        Wedge.ArcTo(Rect.Around(rect.Center, new Vector2(2 * rect.Size.Length())).ToSkia(), 90, Sweep, false);
        Wedge.Close();
        // Detaching empties the shared builder for the next call.
        using var path = Wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
