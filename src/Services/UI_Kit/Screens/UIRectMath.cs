/*
 * Compares the canvas rectangles of two widgets on both axes at once, considering neither activity
 * nor transparency.
 */
using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Screens;

/// <summary>Whether a widget can be seen through a viewport. Touching an edge counts as inside.</summary>
public static class UIRectMath
{
    public static Rect GetBounds(this Widget widget) => widget.CanvasRect;

    public static bool IsFullyVisibleIN(this Widget widget, Widget viewport)
    {
        var (inner, outer) = (widget.CanvasRect, viewport.CanvasRect);
        return Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);
    }

    public static bool IsPartiallyVisibleIN(this Widget widget, Widget viewport)
    {
        var (inner, outer) = (widget.CanvasRect, viewport.CanvasRect);
        // On each axis, neither range may start after the other ends: 0 to 10 meets 10 to 20, but
        // misses 11 to 20.
        return Vector2.LessThanOrEqualAll(outer.Min, inner.Max) && Vector2.LessThanOrEqualAll(inner.Min, outer.Max);
    }
}
