/*
 * Forwards straight to the widget: the rectangle is its canvas rectangle, and each anchor method
 * fixes the axis and passes minimum, maximum and pivot on unchanged.
 */
using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Screens;

/// <summary>Shorthands for a widget's rectangle.</summary>
public static class RectTransformExtensions
{
    public static Rect GetWorldRect(this Widget widget) => widget.CanvasRect;

    public static void SetAnchorX(this Widget widget, float min, float max, float pivot) =>
        widget.SetAnchors(Axis.Horizontal, min, max, pivot);

    public static void SetAnchorY(this Widget widget, float min, float max, float pivot) =>
        widget.SetAnchors(Axis.Vertical, min, max, pivot);
}
