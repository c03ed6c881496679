using System.Numerics;
using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Promises that its widget, with all that lies within it, looks the same from picture to picture until
/// <see cref="Invalidate"/> is called. It is then drawn once into an image of the window's size, and from then on costs
/// that one image, until it is placed, scaled or turned otherwise on the window or the window changes its size.
/// A backdrop of many large fills is drawn this way: without a GPU each of them costs a picture's worth of blending.
/// </summary>
public sealed class StillLayer : UIComponent
{
    private readonly Painter composer = new();
    private readonly WindowPicture picture = new();
    private (Matrix3x2 ToPixels, Vector2 Size) drawnFor;

    /// <summary>True while the widget is being drawn into the image.</summary>
    internal bool IsComposing { get; private set; }

    /// <summary>Has the widget drawn anew in the next picture, after something in it has changed.</summary>
    public void Invalidate() => picture.Forget();

    /// <summary>Whether the image shows the widget as it is placed now on a window of that size.</summary>
    internal bool IsCurrentFor(Matrix3x2 toPixels, Vector2 size) => picture.IsDrawn && drawnFor == (toPixels, size);

    /// <summary>Gives what the widget is to be drawn with, whole and at full opacity, into a new image.</summary>
    internal Painter BeginComposing(Painter painter)
    {
        composer.Begin(picture.Begin(painter.Canvas, painter.Size, SKColors.Transparent), painter.Size, painter.Interpolation);
        IsComposing = true;
        return composer;
    }

    internal void EndComposing(Matrix3x2 toPixels, Vector2 size)
    {
        IsComposing = false;
        picture.End();
        drawnFor = (toPixels, size);
    }

    /// <summary>Lays the image over the window, at an opacity.</summary>
    internal void Show(Painter painter, float alpha) =>
        picture.Show(painter.Canvas, painter.SolidPaint(Color.White.WithAlpha(alpha)));

    protected override void OnDestroyed()
    {
        picture.Dispose();
        composer.Dispose();
        base.OnDestroyed();
    }
}
