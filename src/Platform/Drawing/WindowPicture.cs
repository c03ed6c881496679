using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// A picture of the window's size that is drawn now and then and shown in many frames. It lives where the window is
/// drawn: on the GPU when there is one, in memory in the window's own pixel format otherwise, so that showing it is a
/// plain copy and it holds what drawing straight onto the window would have left there.
/// </summary>
/// <param name="cores">How many cores draw it at once in memory, if not as many as for any picture.</param>
internal sealed class WindowPicture(int? cores = null) : IDisposable
{
    private BandedDrawing? banded;
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private SKImage? image;

    /// <summary>Whether a picture is held.</summary>
    public bool IsDrawn => image is not null;

    /// <summary>Whether it keeps memory to draw a picture in, drawn or not.</summary>
    public bool HasMemory => surface is not null;

    /// <summary>
    /// A surface of so many pixels where the window is drawn: on its GPU when it has one, in memory in the window's own
    /// pixel format otherwise, so that laying it on the window is a plain copy. Null if none can be had.
    /// </summary>
    public static SKSurface? CreateSurface(SKCanvas window, SKSizeI pixels) =>
        BandedDrawing.SurfaceOf(window)?.Context is { } gpu
            ? SKSurface.Create(
                gpu, budgeted: true, new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType))
            : SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, PixelOrderOf(window), SKAlphaType.Premul));

    /// <summary>
    /// Gives the canvas to draw the picture anew on, of the target's size and cleared to a colour. In memory, what is
    /// drawn on it is drawn in bands at <see cref="End"/>.
    /// </summary>
    public SKCanvas Begin(SKCanvas target, Vector2 size, SKColor clear)
    {
        var pixels = new SKSizeI(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if (surface is null || surfaceSize != pixels)
        {
            surface?.Dispose();
            surface = CreateSurface(target, pixels);
            surfaceSize = surface is null
                ? throw new InvalidOperationException($"Cannot draw {pixels.Width} × {pixels.Height} pixels.")
                : pixels;
        }

        Forget();
        surface.Canvas.RestoreToCount(1);
        surface.Canvas.ResetMatrix();

        // On the surface's own canvas, so that the surface gives up its last image before the bands draw over it.
        surface.Canvas.Clear(clear);
        return (banded ??= new BandedDrawing(cores)).Begin(surface);
    }

    /// <summary>
    /// The order of the colours in a pixel of the target, for an image in memory that is to be drawn onto it. In
    /// another order, the same drawing may round a soft edge or a glow differently, by as much as a twelfth.
    /// </summary>
    private static SKColorType PixelOrderOf(SKCanvas target)
    {
        using var pixels = BandedDrawing.SurfaceOf(target)?.PeekPixels();
        return pixels?.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888
            ? pixels.ColorType
            : SKImageInfo.PlatformColorType;
    }

    /// <summary>
    /// Gives the canvas to draw more over the held picture on, which is let go until <see cref="End"/>. It is the
    /// surface's own, drawn on straight: only its canvas knows to give up the last image before it draws over it.
    /// </summary>
    public SKCanvas Resume()
    {
        // Drawn on while an image still shares its pixels, the surface would first copy them all.
        Forget();
        var canvas = (surface ?? throw new InvalidOperationException("No picture is held.")).Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        return canvas;
    }

    /// <summary>Holds what was drawn since <see cref="Begin"/> as the picture.</summary>
    public void End()
    {
        image?.Dispose();
        banded?.End();
        image = (surface ?? throw new InvalidOperationException("Nothing is being drawn.")).Snapshot();
    }

    /// <summary>
    /// Lets go of its own picture and memory for those that the other was drawn in, and leaves the other with neither,
    /// so that the next picture is drawn in memory that has been drawn in before.
    /// </summary>
    public void TakeMemoryOf(WindowPicture other)
    {
        Dispose();
        other.Forget();
        (surface, surfaceSize, other.surface, other.surfaceSize) = (other.surface, other.surfaceSize, null, default);
    }

    /// <summary>Lets go of the memory it was drawn in, for a picture that is never drawn again.</summary>
    public void KeepImageOnly()
    {
        banded?.Dispose();
        banded = null;
        surface?.Dispose();
        surface = null;
    }

    /// <summary>Lets the picture go, keeping the memory it was drawn in.</summary>
    public void Forget()
    {
        image?.Dispose();
        image = null;
    }

    /// <summary>Draws the picture over the target's pixels, one for one.</summary>
    public void Show(SKCanvas target, SKPaint paint)
    {
        target.Save();
        target.ResetMatrix();
        target.DrawImage(image ?? throw new InvalidOperationException("No picture is held."), 0, 0, default, paint);
        target.Restore();
    }

    public void Dispose()
    {
        Forget();
        banded?.Dispose();
        banded = null;
        surface?.Dispose();
        surface = null;
    }
}
