using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// The picture of what lies beneath the topmost <see cref="Veil"/>. It is drawn again only in a frame in which
/// something that it shows has changed, and let go once no veil is shown.
/// </summary>
internal static class Underlay
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    private static WindowPicture? picture;
    private static ulong drawnFrom;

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
        if (picture is not { IsDrawn: true } || print.Value != drawnFrom)
            Redraw(painter, background, veil, print.Value);

        picture!.Show(painter.Canvas, Copy);
        CanvasPass.Run(painter, CanvasPass.Part.Above, veil);
        return true;
    }

    public static void Release()
    {
        picture?.Dispose();
        picture = null;
    }

    private static void Redraw(Painter painter, SKColor background, Node veil, ulong print)
    {
        var (target, size, interpolation) = (painter.Canvas, painter.Size, painter.Interpolation);
        picture ??= new WindowPicture();
        painter.Begin(picture.Begin(target, size, background), size, interpolation);
        CanvasPass.Run(painter, CanvasPass.Part.Beneath, veil);
        picture.End();
        drawnFrom = print;
        painter.Begin(target, size, interpolation);
    }
}
