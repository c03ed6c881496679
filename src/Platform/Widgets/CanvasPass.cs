using System.Numerics;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>Draws the canvases: parents under their children, earlier siblings under later ones.</summary>
internal static class CanvasPass
{
    [ProcessWide]
    private static readonly SKPaint FadePaint = new();

    public static void Run(Painter painter)
    {
        var toPixels = Screen.ToSurface(painter.Size);
        for (var i = 0; i < UICanvas.BackToFront.Count; i++)
        {
            var root = UICanvas.BackToFront[i].Widget;
            root.EnsureLayout();
            Draw(painter, root.Node, root.Parent, root.Parent?.AlphaInHierarchy ?? 1, toPixels);
        }
    }

    private static void Draw(Painter painter, Node node, Widget? parent, float alpha, in Matrix3x2 toPixels)
    {
        if (node.Widget is not { } widget)
        {
            DrawChildren(painter, node, parent, alpha, toPixels);
            return;
        }

        alpha *= MathF.Min(1, widget.Alpha);
        if (alpha <= 0)
            return;

        if (alpha < 1 && node.Get<WorldCover>() is not null)
            DrawFading(painter, widget, parent, alpha, toPixels);
        else
            Draw(painter, widget, parent, alpha, toPixels);
    }

    private static void Draw(Painter painter, Widget widget, Widget? parent, float alpha, in Matrix3x2 toPixels)
    {
        var node = widget.Node;
        widget.Refresh(parent);
        var (canvas, rect, matrix) = (painter.Canvas, widget.CurrentRect, node.LocalToWorld * toPixels);
        if (matrix.GetDeterminant() == 0)
            return;

        painter.SetTransform(matrix);
        if (widget.IsListItem && canvas.QuickReject(rect.Inflated(Widget.Overhang).ToSkia()))
            return;

        if (node.Get<StillLayer>() is { Enabled: true, IsComposing: false } still)
        {
            if (!still.IsCurrentFor(matrix, painter.Size))
            {
                Draw(still.BeginComposing(painter), widget, parent, 1, toPixels);
                still.EndComposing(matrix, painter.Size);
            }

            still.Show(painter, alpha);
            return;
        }

        var mask = node.Get<Mask>() is { Enabled: true } enabled ? enabled : null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic && graphic != mask?.Shape)
                graphic.Render(painter, rect, alpha);
        }

        if (node.Children.Count == 0 || (widget.ClipsChildren && canvas.QuickReject(rect.ToSkia())))
            return;

        var saved = canvas.SaveCount;
        if (widget.ClipsChildren)
            Clip(canvas, rect, widget.ClipRadius);

        var cutsAfterwards = mask is not null && !mask.Begin(painter, rect);
        DrawChildren(painter, node, widget, alpha, toPixels);
        if (cutsAfterwards)
        {
            painter.SetTransform(matrix);
            mask?.Cut(painter, rect);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// A cover that fades, as the menus do when a run begins, is drawn whole at full opacity and then laid over the
    /// world at its own. Drawn part by part, its layers would show through one another, and each fill and gradient
    /// would be blended, and its shader made anew, at every step of the fade.
    /// </summary>
    private static void DrawFading(Painter painter, Widget widget, Widget? parent, float alpha, in Matrix3x2 toPixels)
    {
        var canvas = painter.Canvas;
        var saved = canvas.SaveCount;
        canvas.ResetMatrix();
        FadePaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * byte.MaxValue));
        canvas.SaveLayer(FadePaint);
        Draw(painter, widget, parent, 1, toPixels);
        canvas.RestoreToCount(saved);
    }

    private static void DrawChildren(Painter painter, Node node, Widget? parent, float alpha, in Matrix3x2 toPixels)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UICanvas.IsShownWithParent(node.Children[i]))
                Draw(painter, node.Children[i], parent, alpha, toPixels);
        }
    }

    private static void Clip(SKCanvas canvas, Rect rect, float radius)
    {
        canvas.Save();
        if (radius > 0)
            RoundRects.Clip(canvas, rect, radius, SKClipOperation.Intersect);
        else
            canvas.ClipRect(rect.ToSkia());
    }
}
