using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// The picture of what lies beneath the topmost <see cref="Veil"/>. It is drawn again only in a frame in which
/// something that it shows has changed, and let go once no veil is shown.
/// </summary>
internal static class Underlay
{
    private static SKSurface? surface;
    private static SKImage? picture;
    private static ulong drawnFrom;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>
    /// Draws the canvases over a hidden world through the held picture, if a veil is shown; otherwise false, and
    /// nothing is drawn.
    /// </summary>
    /// <param name="background">What the window is cleared to.</param>
    public static bool TryDraw(Painter painter, SKColor background)
    {
        if (Veil.Topmost() is not { } veil)
        {
            Release();
            return false;
        }

        var print = new Fingerprint();
        print.Add(painter.Size);
        print.Add((ulong)(uint)background);
        print.AddIdentity(veil);
        CanvasPass.AddBeneath(veil, ref print);
        if (picture is null || print.Value != drawnFrom)
            Redraw(painter, background, veil, print.Value);

        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, Copy);
        CanvasPass.Run(painter, CanvasPass.Part.Above, veil);
        return true;
    }

    public static void Release()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface) = (null, null);
    }

    private static void Redraw(Painter painter, SKColor background, Node veil, ulong print)
    {
        var (target, size, interpolation) = (painter.Canvas, painter.Size, painter.Interpolation);
        var (width, height) = ((int)size.X, (int)size.Y);
        picture?.Dispose();
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != new SKSizeI(width, height))
        {
            surface?.Dispose();
            surface = target.Context is { } gpu
                ? SKSurface.Create(gpu, budgeted: true, new SKImageInfo(width, height))
                : SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        }

        painter.Begin(surface.Canvas, size, interpolation);
        surface.Canvas.Clear(background);
        CanvasPass.Run(painter, CanvasPass.Part.Beneath, veil);
        picture = surface.Snapshot();
        drawnFrom = print;
        painter.Begin(target, size, interpolation);
    }
}
