using System.Numerics;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;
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
    // Enough for a backdrop in each of the themes that the levels page turns through, and the home page's.
    private const int LooksKept = 8;

    /// <summary>The latest images of layers with a look, the least recently shown first.</summary>
    [ProcessWide]
    private static readonly OrderedDictionary<(object Look, Matrix3x2 ToPixels, Vector2 Size), WindowPicture> Looks = [];

    private readonly Painter composer = new();
    private readonly WindowPicture own = new();
    private WindowPicture? composing;
    private WindowPicture? shown;
    private (Matrix3x2 ToPixels, Vector2 Size) drawnFor;
    private int invalidations;

    /// <summary>
    /// Stands for all that the widget shows, so that layers of an equal look, in this game or a later one, share one
    /// image wherever they are placed alike. A layer with a look is drawn anew only for a look that was not shown
    /// lately: a change in what it shows calls for another look. Null keeps the image to this layer.
    /// </summary>
    public object? Look { get; set; }

    /// <summary>True while the widget is being drawn into the image.</summary>
    internal bool IsComposing => composing is not null;

    /// <summary>Has the widget drawn anew in the next picture, after something in it has changed.</summary>
    public void Invalidate()
    {
        own.Forget();
        invalidations++;
    }

    /// <summary>
    /// What the image stands for, in the sum of a held picture that it is drawn into. That sum takes the layer as one
    /// leaf, its place, opacity and this, and never looks at what lies within it: only the look or
    /// <see cref="Invalidate"/> tells the sum of a change there.
    /// </summary>
    internal void AddLook(ref Fingerprint print)
    {
        print.AddIdentity(Look);
        print.Add(invalidations);
    }

    /// <summary>Whether an image shows the widget as it is placed now on a window of that size.</summary>
    internal bool IsCurrentFor(Matrix3x2 toPixels, Vector2 size)
    {
        if (Look is null)
            shown = own.IsDrawn && drawnFor == (toPixels, size) ? own : null;
        else if (Looks.Remove((Look, toPixels, size), out shown))
            Looks.Add((Look, toPixels, size), shown);
        return shown is not null;
    }

    /// <summary>Gives what the widget is to be drawn with, whole and at full opacity, into a new image.</summary>
    internal Painter BeginComposing(Painter painter)
    {
        composing = Look is null ? own : new WindowPicture();
        composer.Begin(
            composing.Begin(painter.Canvas, painter.Size, SKColors.Transparent), painter.Size, painter.Interpolation);
        return composer;
    }

    internal void EndComposing(Matrix3x2 toPixels, Vector2 size)
    {
        (shown, composing) = (composing, null);
        shown!.End();
        drawnFor = (toPixels, size);
        if (Look is null)
            return;

        shown.KeepImageOnly();
        if (Looks.Remove((Look, toPixels, size), out var former))
            former.Dispose();
        Looks.Add((Look, toPixels, size), shown);
        if (Looks.Count > LooksKept)
        {
            Looks.GetAt(0).Value.Dispose();
            Looks.RemoveAt(0);
        }
    }

    /// <summary>Lays the image over the window, at an opacity.</summary>
    internal void Show(Painter painter, float alpha) =>
        (shown ?? throw new InvalidOperationException("No image is current.")).Show(
            painter.Canvas, painter.SolidPaint(Color.White.WithAlpha(alpha)));

    protected override void OnDestroyed()
    {
        own.Dispose();
        composer.Dispose();
        base.OnDestroyed();
    }
}
