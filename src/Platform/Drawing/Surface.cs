using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>Somewhere a host can have the game drawn.</summary>
public abstract class Surface : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Painter painter = new();
    private readonly BandedDrawing banded = new();
    private readonly SKPaint stretch = new() { BlendMode = SKBlendMode.Src };

    // A picture drawn with fewer pixels than the target has, which is then stretched over the target.
    private SKSurface? reduced;
    private SKSizeI reducedSize;

    private protected Surface()
    {
    }

    public virtual void Dispose()
    {
        painter.Dispose();
        banded.Dispose();
        stretch.Dispose();
        reduced?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="scale">
    /// The share of the target's pixels along each side that the picture is drawn with, rounded as
    /// <see cref="Devices.Display.ScaledSize"/> rounds; below 1 it is drawn smaller and stretched over the target.
    /// </param>
    private protected void DrawGame(SKSurface target, int width, int height, float interpolation, float scale = 1)
    {
        var (drawnWidth, drawnHeight) = Devices.Display.ScaledSize(width, height, scale);
        if (drawnWidth >= width && drawnHeight >= height)
        {
            reduced?.Dispose();
            reduced = null;
            DrawAt(target, width, height, interpolation);
            return;
        }

        var smaller = Reduced(target, drawnWidth, drawnHeight);
        DrawAt(smaller, drawnWidth, drawnHeight, interpolation);
        using var picture = smaller.Snapshot();
        var canvas = target.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.DrawImage(picture, new SKRect(0, 0, width, height), Smooth, stretch);
    }

    private void DrawAt(SKSurface target, int width, int height, float interpolation)
    {
        RasterCache.Shared.BeginPicture();
        RasterCache.Painted.BeginPicture();
        painter.Begin(banded.Begin(target), new Vector2(width, height), interpolation);
        DrawPass.Run(painter);
        banded.End();
    }

    /// <summary>A surface of so many pixels where the target lives, kept while its size does not change.</summary>
    private SKSurface Reduced(SKSurface target, int width, int height)
    {
        if (reduced is { } kept && reducedSize == new SKSizeI(width, height))
            return kept;

        reduced?.Dispose();
        reducedSize = new SKSizeI(width, height);
        using var pixels = target.PeekPixels();
        var info = new SKImageInfo(width, height, pixels?.ColorType ?? SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        reduced = target.Context is { } gpu
            ? SKSurface.Create(gpu, budgeted: true, info)
            : SKSurface.Create(info);
        return reduced ?? throw new InvalidOperationException($"Cannot draw {width} × {height} pixels.");
    }
}
