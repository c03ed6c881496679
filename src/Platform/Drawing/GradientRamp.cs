using Skarvo.Platform.Hosting;
using Skarvo.Platform.Widgets;
using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// Straight gradients, as a line of pixels that is stretched. Without a GPU a gradient costs about ten times as much to
/// fill as a stretched picture, and backdrops fill the window. The ramp costs the same for any number of colours.
/// </summary>
internal static class GradientRamp
{
    // Enough pixels between two colours that stretching between them differs from the gradient by less than a shade.
    private const int LengthPerColor = 256;

    // A few kilobytes each. The backdrop of every game, a ride's chunks and the kit's boxes paint the same few.
    private const int RampsKept = 64;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    /// <summary>
    /// The ramps made lately, the least recently used first, so that a fill in the colours of one drawn before, in this
    /// game or an earlier one, costs no surface to paint its ramp in: a new backdrop's first picture made a dozen.
    /// </summary>
    [ProcessWide]
    private static readonly OrderedDictionary<(ulong Stops, int Length, bool IsVertical, bool IsOpaque), SKImage>
        Recent = [];

    /// <summary>Runs from one colour at the start to the other at the end, and keeps them beyond.</summary>
    /// <param name="start">A point on the same horizontal or vertical line as the end.</param>
    public static SKShader Create(Vector2 start, Vector2 end, SKColor from, SKColor to) =>
        Create(start, end, [from, to], null);

    /// <summary>Runs through the colours from the start to the end, and keeps the first and last beyond.</summary>
    /// <param name="start">A point on the same horizontal or vertical line as the end.</param>
    /// <param name="positions">Where each colour is, rising from 0 at the start to 1 at the end; evenly apart if none.</param>
    /// <param name="isCopied">
    /// Whether a ramp of opaque colours is copied onto the pixels it fills instead of blended over them, which costs a
    /// hard fill about half as much. A smooth edge drawn with it would round its blend a shade differently.
    /// </param>
    public static SKShader Create(Vector2 start, Vector2 end, SKColor[] colors, float[]? positions, bool isCopied = false)
    {
        var vertical = start.X == end.X;
        if (start == end || (!vertical && start.Y != end.Y))
            return SKShader.CreateLinearGradient(start.ToSkia(), end.ToSkia(), colors, positions, SKShaderTileMode.Clamp);

        // The first and last pixels' centres lie on the ends, so that stretching draws the straight line between.
        var length = LengthPerColor * (colors.Length - 1);
        var step = (end - start) / (length - 1);
        var toSpace = vertical
            ? SKMatrix.CreateScaleTranslation(1, step.Y, start.X, start.Y - step.Y / 2)
            : SKMatrix.CreateScaleTranslation(step.X, 1, start.X - step.X / 2, start.Y);
        var isOpaque = isCopied && colors.All(color => color.Alpha == byte.MaxValue);
        return Ramp(colors, positions, length, vertical, isOpaque)
            .ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling, toSpace);
    }

    private static SKImage Ramp(SKColor[] colors, float[]? positions, int length, bool vertical, bool isOpaque)
    {
        var print = new Fingerprint();
        foreach (var color in colors)
            print.Add((ulong)(uint)color);
        print.Add(positions?.Length ?? -1);
        foreach (var position in positions ?? [])
            print.Add(position);

        var key = (print.Value, length, vertical, isOpaque);
        if (Recent.Remove(key, out var ramp))
        {
            Recent.Add(key, ramp);
            return ramp;
        }

        ramp = Draw(colors, positions, vertical ? (1, length) : (length, 1), isOpaque);
        Recent.Add(key, ramp);
        if (Recent.Count > RampsKept)
        {
            Recent.GetAt(0).Value.Dispose();
            Recent.RemoveAt(0);
        }

        return ramp;
    }

    private static SKImage Draw(SKColor[] colors, float[]? positions, (int Width, int Height) size, bool isOpaque)
    {
        var (width, height) = size;
        var alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha))
            ?? throw new InvalidOperationException("There is no memory for a gradient.");
        var last = new SKPoint(width - 0.5f, height - 0.5f);
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0.5f, 0.5f), last, colors, positions, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
