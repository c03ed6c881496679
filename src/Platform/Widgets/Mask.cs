using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Shows the children only inside a graphic's shape or, inverted, only outside it; the graphic itself is not drawn.
/// The pointer passes where they do not show. A box is by far the cheapest shape.
/// </summary>
public class Mask : UIComponent, IHitFilter
{
    /// <param name="shape">A new graphic, which joins the mask's node.</param>
    public Mask(Graphic shape, bool inverted = false)
    {
        (Shape, IsInverted) = (shape, inverted);
        shape.BlocksPointer = false;
        Node.Add(shape);
    }

    public Graphic Shape { get; }

    public bool IsInverted { get; }

    /// <summary>The opacity from which a point of the shape counts as inside it for the pointer.</summary>
    public float AlphaHitTestThreshold { get; set; } = 0.1f;

    public bool CatchesPointer(Vector2 canvasPoint)
    {
        var (rect, point) = (Widget.Rect, Widget.ToLocal(canvasPoint));
        var isInside = rect.Contains(point) && Shape.CoverageAt(rect, point) >= AlphaHitTestThreshold;
        return !Enabled || isInside != IsInverted;
    }

    /// <summary>Prepares the canvas for the children. False if <see cref="Cut"/> has to follow them.</summary>
    internal bool Begin(Painter painter, Rect rect)
    {
        if (Shape is Box box)
        {
            painter.Canvas.Save();
            box.Clip(painter.Canvas, rect, IsInverted ? SKClipOperation.Difference : SKClipOperation.Intersect);
            return true;
        }

        if (!IsInverted)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(rect.ToSkia());
        }

        painter.Canvas.SaveLayer();
        return false;
    }

    internal void Cut(Painter painter, Rect rect)
    {
        var paint = painter.SolidPaint(Color.White);
        paint.BlendMode = IsInverted ? SKBlendMode.DstOut : SKBlendMode.DstIn;
        painter.Canvas.SaveLayer(rect.ToSkia(), paint);
        Shape.Render(painter, rect, 1);
    }
}
