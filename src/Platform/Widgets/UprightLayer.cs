using System.Numerics;
using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Has its widget, with all that lies within it, drawn as one picture while it is turned on the window: upright, at the
/// size it shows, into an image that is then turned. Without a GPU a turned picture costs several times an upright
/// one, so a group of large sprites that tilts, as a bike does in a wheelie, costs one turned picture rather than one
/// for each sprite and each glow. The image is drawn anew in every picture in which the widget is turned, so what lies
/// within may move; upright, the widget is drawn as usual.
/// The image holds the rectangles of the widgets within, and what their graphics say they draw beyond them, such as
/// the glow of an image; anything else drawn further out is cut off while turned.
/// </summary>
public sealed class UprightLayer : UIComponent
{
    /// <summary>Clear pixels around the image, which give its turned edges their smoothness.</summary>
    private const int Padding = 1;

    // A group larger than this is better drawn part by part than held in memory.
    private const int LargestSide = 4096;

    // The surface grows in steps, so that a group whose size changes a little does not get a new one at each picture.
    private const int SizeStep = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private SKSizeI used;
    private SKCanvas? target;
    private Matrix3x2 imageToPixels;

    /// <summary>True while the widget is being drawn into the image.</summary>
    internal bool IsComposing { get; private set; }

    /// <summary>Whether a widget placed on the window by this matrix is turned, or slanted, rather than upright.</summary>
    internal static bool IsTurned(in Matrix3x2 toPixels) => toPixels.M12 != 0 || toPixels.M21 != 0;

    /// <summary>
    /// Turns the painter to a cleared image that will hold the bounds, in the widget's space, at the scale of the
    /// matrix, and gives the matrix from that space to the image's pixels. False for bounds too large to hold.
    /// </summary>
    internal bool TryBegin(Painter painter, Rect bounds, in Matrix3x2 toPixels, out Matrix3x2 toImage)
    {
        // From the widget's space to the image at the scale of the matrix, with the turn left to the matrix from there.
        var scale = new Vector2(
            new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
        var extent = Rect.FromCorners(bounds.Min * scale, bounds.Max * scale);
        used = new SKSizeI(
            (int)MathF.Ceiling(extent.Width) + 2 * Padding, (int)MathF.Ceiling(extent.Height) + 2 * Padding);
        toImage = Matrix3x2.CreateScale(scale) with { Translation = new Vector2(Padding) - extent.Min };
        if (!(used.Width <= LargestSide && used.Height <= LargestSide)
            || !Matrix3x2.Invert(toImage, out var fromImage)
            || !Prepare(painter.Canvas))
            return false;

        imageToPixels = fromImage * toPixels;
        surface!.Canvas.RestoreToCount(1);
        surface.Canvas.ResetMatrix();
        surface.Canvas.Clear(SKColors.Transparent);
        target = painter.Retarget(surface.Canvas);
        IsComposing = true;
        return true;
    }

    /// <summary>Turns the painter back to the window and lays the image on it, turned, at an opacity.</summary>
    internal void End(Painter painter, float alpha)
    {
        IsComposing = false;
        painter.Retarget(target!);
        target = null;

        // Gone before the surface is drawn on again, which then need not copy its pixels.
        using var image = surface!.Snapshot();
        var area = SKRect.Create(used.Width, used.Height);
        painter.SetTransform(imageToPixels);
        painter.Canvas.DrawImage(image, area, area, Smooth, painter.SolidPaint(Color.White.WithAlpha(alpha)));
    }

    protected override void OnDestroyed()
    {
        surface?.Dispose();
        surface = null;
        base.OnDestroyed();
    }

    /// <summary>Makes sure of a surface that holds the image, where the window is drawn.</summary>
    private bool Prepare(SKCanvas window)
    {
        if (surface is not null && surfaceSize.Width >= used.Width && surfaceSize.Height >= used.Height)
            return true;

        surface?.Dispose();
        var size = new SKSizeI(RoundUp(used.Width), RoundUp(used.Height));
        surface = WindowPicture.CreateSurface(window, size);
        surfaceSize = surface is null ? default : size;
        return surface is not null;
    }

    private static int RoundUp(int pixels) => (pixels + SizeStep - 1) / SizeStep * SizeStep;
}
