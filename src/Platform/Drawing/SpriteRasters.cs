using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>The pixels of one sprite at the sizes it was lately drawn at.</summary>
/// <param name="region">The part of the art that shows.</param>
/// <param name="frame">The part that the pixels cover: the region and the room its blur needs.</param>
/// <param name="blur">The standard deviation of a glow in the art's units; 0 for the art itself.</param>
/// <param name="cache">What bounds these pixels together with others.</param>
internal sealed class SpriteRasters(SvgArt art, SKRect region, SKRect frame, float blur, RasterCache cache)
    : IRasterOwner
{
    /// <summary>Clear pixels around each image, which give a turned sprite smooth edges.</summary>
    public const int Padding = 1;

    // A sprite that grows or shrinks moves through a few sizes, not through every one.
    private const float SizesPerDoubling = 3;
    private const int SizesKept = 10;
    private const int SmallestSide = 8;
    private const int LargestSide = 2048;

    // A glow has no detail that more pixels than this to a standard deviation would show.
    private const float PixelsPerBlur = 4;

    private readonly List<Raster> recent = [];

    /// <summary>An image of at least the given size, plus padding; all-white art gives an alpha-only image.</summary>
    public SKImage Get(Vector2 pixels)
    {
        if (blur > 0)
            pixels = new Vector2(frame.Width, frame.Height) * PixelsPerBlur / blur;

        return Exactly(new SKSizeI(RoundUp(pixels.X), RoundUp(pixels.Y)));
    }

    /// <summary>An image of just that size, plus padding.</summary>
    public SKImage Exactly(SKSizeI size)
    {
        var index = recent.Count - 1;
        while (index >= 0 && recent[index].Size != size)
            index--;

        Raster raster;
        if (index >= 0)
        {
            raster = recent[index];
            recent.RemoveAt(index);
            cache.Touch(raster);
        }
        else
        {
            if (recent.Count == SizesKept)
            {
                cache.Release(recent[0]);
                recent.RemoveAt(0);
            }

            raster = new Raster(this, size, Rasterise(size));
            cache.Add(raster);
        }

        recent.Add(raster);
        return raster.Image;
    }

    public void Forget(Raster raster) => recent.Remove(raster);

    private static int RoundUp(float pixels)
    {
        // The allowance keeps a size that lies on a step from flickering between two.
        var step = MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, SmallestSide, LargestSide)) * SizesPerDoubling - 0.05f);
        return (int)MathF.Round(MathF.Pow(2, step / SizesPerDoubling));
    }

    private static bool IsAllWhite(SKBitmap bitmap)
    {
        // Premultiplied white has every channel equal to its alpha.
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
        {
            if (pixel != (pixel >> 24) * 0x01010101)
                return false;
        }

        return true;
    }

    // In the order of the window's own pixels without a GPU: an image in another order has each of its pixels turned
    // round as it is drawn, which costs more than the drawing.
    private SKImage Rasterise(SKSizeI size)
    {
        using var bitmap = new SKBitmap(
            size.Width + 2 * Padding, size.Height + 2 * Padding, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Padding, Padding);
            canvas.Scale(size.Width / frame.Width, size.Height / frame.Height);
            canvas.Translate(-frame.Left, -frame.Top);
            if (blur > 0)
            {
                using var filter = SKImageFilter.CreateBlur(blur, blur);
                using var paint = new SKPaint { ImageFilter = filter };
                canvas.SaveLayer(paint);
            }

            canvas.ClipRect(region);
            art.Draw(canvas);
            canvas.RestoreToCount(1);
        }

        if (blur <= 0 && !IsAllWhite(bitmap))
            return SKImage.FromBitmap(bitmap);

        using var mask = bitmap.Copy(SKColorType.Alpha8);
        return SKImage.FromBitmap(mask);
    }
}
