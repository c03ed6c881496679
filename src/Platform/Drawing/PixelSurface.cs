using Skarvo.Platform.Widgets;
using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// Draws on the CPU into memory that the host owns: four bytes a pixel, blue, green, red and alpha. The host may draw
/// into two pictures in turn, the one shown while the other is drawn.
/// </summary>
public sealed class PixelSurface : Surface
{
    private Target? latest;
    private Target? previous;

    /// <param name="interpolation">How far from the last frame but one (0) to the last (1) the world is shown.</param>
    public void Draw(nint pixels, int width, int height, int rowBytes, float interpolation = 1)
    {
        var memory = (pixels, width, height, rowBytes);
        if (latest?.Memory != memory)
            (latest, previous) = (previous, latest);
        if (latest is not { } target || target.Memory != memory)
        {
            latest?.Surface.Dispose();
            target = new Target(
                memory,
                SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels, rowBytes)
                    ?? throw new InvalidOperationException($"Cannot draw to {width} × {height} pixels."));
            latest = target;
        }

        DrawGame(target.Surface, width, height, interpolation);
    }

    public override void Dispose()
    {
        Underlay.Release();
        base.Dispose();
        latest?.Surface.Dispose();
        previous?.Surface.Dispose();
    }

    private readonly record struct Target((nint Pixels, int Width, int Height, int RowBytes) Memory, SKSurface Surface);
}
