using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// Keeps sprite rasters with their colours already painted in. Without a GPU a colour filter, or a mask that takes
/// the paint's colour, costs many times more per pixel than a plain picture, and a bike and its glow are painted the
/// same way frame after frame.
/// </summary>
internal sealed class PaintedRasters : IDisposable
{
    // Colours that keep changing leave an image behind at each step; they are dropped together past this many bytes.
    private const long Budget = 24 << 20;

    private readonly Dictionary<(SKImage, SKColorFilter?, SKColor), SKImage> painted = [];
    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    private long bytes;

    /// <summary>The image through the filter, in the pixel format that windows are drawn in.</summary>
    public SKImage Filtered(SKImage image, SKColorFilter filter) => Get(image, filter, SKColors.White);

    /// <summary>An alpha-only image in a colour, whose own alpha is left to the paint.</summary>
    public SKImage Coloured(SKImage mask, SKColor color) => Get(mask, null, color.WithAlpha(byte.MaxValue));

    public void Dispose()
    {
        Clear();
        paint.Dispose();
    }

    private void Clear()
    {
        foreach (var image in painted.Values)
            image.Dispose();
        painted.Clear();
        bytes = 0;
    }

    private SKImage Get(SKImage image, SKColorFilter? filter, SKColor color)
    {
        if (painted.TryGetValue((image, filter, color), out var kept))
            return kept;

        var info = new SKImageInfo(image.Width, image.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if (bytes + info.BytesSize64 > Budget)
            Clear();

        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Cannot paint an image of {info.Width} × {info.Height}.");
        (paint.ColorFilter, paint.Color) = (filter, color);
        surface.Canvas.DrawImage(image, 0, 0, default, paint);
        kept = surface.Snapshot();
        bytes += info.BytesSize64;
        return painted[(image, filter, color)] = kept;
    }
}
