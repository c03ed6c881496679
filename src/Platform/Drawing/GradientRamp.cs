using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// Straight gradients between two colours, as a line of pixels that is stretched. Without a GPU a gradient costs about
/// ten times as much to fill as a stretched picture, and backdrops fill the window.
/// </summary>
internal static class GradientRamp
{
    // Enough pixels that stretching between them differs from the gradient by less than a shade.
    private const int Length = 256;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    /// <summary>Runs from one colour at the start to the other at the end, and keeps them beyond.</summary>
    /// <param name="start">A point on the same horizontal or vertical line as the end.</param>
    public static SKShader Create(Vector2 start, Vector2 end, SKColor from, SKColor to)
    {
        var vertical = start.X == end.X;
        if (start == end || (!vertical && start.Y != end.Y))
            return SKShader.CreateLinearGradient(start.ToSkia(), end.ToSkia(), [from, to], SKShaderTileMode.Clamp);

        // The first and last pixels' centres lie on the ends, so that stretching draws the straight line between.
        var step = (end - start) / (Length - 1);
        var toSpace = vertical
            ? SKMatrix.CreateScaleTranslation(1, step.Y, start.X, start.Y - step.Y / 2)
            : SKMatrix.CreateScaleTranslation(step.X, 1, start.X - step.X / 2, start.Y);
        using var ramp = Draw(from, to, vertical);
        return ramp.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling, toSpace);
    }

    private static SKImage Draw(SKColor from, SKColor to, bool vertical)
    {
        var (width, height) = vertical ? (1, Length) : (Length, 1);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType))
            ?? throw new InvalidOperationException("There is no memory for a gradient.");
        var last = new SKPoint(width - 0.5f, height - 0.5f);
        using var gradient =
            SKShader.CreateLinearGradient(new SKPoint(0.5f, 0.5f), last, [from, to], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
