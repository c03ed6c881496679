using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>Somewhere a host can have the game drawn.</summary>
public abstract class Surface : IDisposable
{
    private readonly Painter painter = new();
    private readonly BandedDrawing banded = new();

    private protected Surface()
    {
    }

    public virtual void Dispose()
    {
        painter.Dispose();
        banded.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected void DrawGame(SKSurface target, int width, int height, float interpolation)
    {
        RasterCache.Shared.BeginPicture();
        RasterCache.Painted.BeginPicture();
        painter.Begin(banded.Begin(target), new Vector2(width, height), interpolation);
        DrawPass.Run(painter);
        banded.End();
    }
}
