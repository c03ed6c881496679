using System.Numerics;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Meshes that never change, cut to the rectangle. They are composed and drawn once, when first seen at a size, and
/// cost one image from then on. The latest images are kept for pictures with an equal key.
/// </summary>
/// <param name="key">Stands for all that the picture shows.</param>
public abstract class StillPicture(object key) : Graphic
{
    // Enough for a page of level cards and the pages beside it, which are drawn as the page slides in; fewer would
    // draw every picture anew at each opening.
    private const int ImagesKept = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    [ProcessWide]
    private static readonly OrderedDictionary<(object Key, Vector2 Size, SKSizeI Pixels), SKImage> Images = [];

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(key.GetHashCode());
    }

    internal override Rect? DrawnBounds(Rect rect) => rect;

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        // The window's scale and not the widget's, so that a card which springs is not drawn anew at each step.
        var size = rect.Size * Screen.ToSurface(painter.Size).M11;
        var pixels = new SKSizeI(MathX.RoundToInt(size.X), MathX.RoundToInt(size.Y));
        if (pixels.Width < 1 || pixels.Height < 1 || painter.Canvas.QuickReject(rect.ToSkia()))
            return;

        if (!Images.Remove((key, rect.Size, pixels), out var image))
            image = Rasterise(rect.Size, pixels);
        Images.Add((key, rect.Size, pixels), image);
        if (Images.Count > ImagesKept)
        {
            Images.GetAt(0).Value.Dispose();
            Images.RemoveAt(0);
        }

        Show(painter.Canvas, image, rect, painter.PaintFor(color, null));
    }

    /// <summary>The meshes from back to front.</summary>
    protected abstract IEnumerable<Layer> Compose();

    /// <summary>
    /// Where the image falls on whole pixels one for one, upright and unmirrored, as it does at rest, it is copied
    /// there, moved by up to half a pixel: without a GPU that costs a fraction of filtering it onto the rectangle, as it
    /// is while it springs, turns or is mirrored.
    /// </summary>
    private static void Show(SKCanvas canvas, SKImage image, Rect rect, SKPaint paint)
    {
        var toPixels = canvas.TotalMatrix;
        var onPixels = toPixels.MapRect(rect.ToSkia());
        canvas.Save();
        // The widget's space has y up, so an unmirrored widget is drawn with y turned over.
        if (toPixels is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: < 0 }
            && MathF.Abs(onPixels.Width - image.Width) < 0.5f && MathF.Abs(onPixels.Height - image.Height) < 0.5f)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(onPixels.Left), MathF.Round(onPixels.Top), default, paint);
        }
        else
        {
            // The image runs from the top down, against the widget's space.
            canvas.Scale(1, -1);
            canvas.DrawImage(image, new SKRect(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y), Smooth, paint);
        }

        canvas.Restore();
    }

    private SKImage Rasterise(Vector2 size, SKSizeI pixels)
    {
        var extent = new Vector2(pixels.Width, pixels.Height);
        var toPixels = Matrix3x2.CreateScale(extent.X / size.X, -extent.Y / size.Y) with { Translation = extent / 2 };
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        using var painter = new Painter();
        painter.Begin(surface.Canvas, extent, interpolation: 1);
        foreach (var layer in Compose())
        {
            painter.SetTransform(layer.Placement * toPixels);
            layer.Mesh.Draw(painter, Color.White, layer.Material);
        }

        return surface.Snapshot();
    }

    /// <param name="Placement">From the mesh's space to canvas units around the rectangle's centre.</param>
    protected readonly record struct Layer(Mesh Mesh, Material? Material, Matrix3x2 Placement);
}
