using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>Draws on the CPU into memory that the host owns: four bytes a pixel, blue, green, red and alpha.</summary>
public sealed class PixelSurface : Surface
{
    private (nint Pixels, int Width, int Height, int RowBytes) target;
    private SKSurface? surface;

    /// <param name="interpolation">How far from the last frame but one (0) to the last (1) the world is shown.</param>
    public void Draw(nint pixels, int width, int height, int rowBytes, float interpolation = 1)
    {
        if (surface is null || target != (pixels, width, height, rowBytes))
        {
            surface?.Dispose();
            target = (pixels, width, height, rowBytes);
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels, rowBytes)
                ?? throw new InvalidOperationException($"Cannot draw to {width} × {height} pixels.");
        }

        DrawGame(surface, width, height, interpolation);
    }

    public override void Dispose()
    {
        base.Dispose();
        surface?.Dispose();
    }
}
