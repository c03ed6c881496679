namespace Skarvo.Platform.Widgets;

/// <summary>Finds what the pointer would land on. What is inactive, faded out or clipped away is never hit.</summary>
public static class HitTest
{
    private static readonly float[] SampleShares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    // The widgets that a look under a hit goes through; the look asks nothing that would walk them again.
    private static readonly List<Widget> Underneath = [];

    extension(Component target)
    {
        /// <summary>Whether some part of the widget shows and lies under nothing that stops the pointer.</summary>
        public bool IsReachable => ReachablePoint(target.Widget) is not null;
    }

    /// <summary>The top-most widget that stops the pointer at a point of the canvas.</summary>
    public static Widget? At(Vector2 point)
    {
        var canvases = UICanvas.BackToFront;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Widget;
            root.EnsureLayout();
            if (root.Parent is not { AlphaInHierarchy: <= 0 } && Search(root.Node, root.Parent, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// A point of the canvas at which a click lands on the widget, or null if it is hidden, covered or out of view.
    /// For a text or picture that is a point where nothing lies over it and the click goes to what holds it.
    /// </summary>
    public static Vector2? ReachablePoint(Widget widget)
    {
        if (!widget.Node.ActiveInHierarchy || widget.AlphaInHierarchy <= 0)
            return null;

        var area = Overlap(widget.CanvasRect, Screen.WindowRect);
        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                area = Overlap(area, above.CanvasRect);
        }

        if (area.Width <= 0 || area.Height <= 0)
            return null;

        foreach (var y in SampleShares)
        {
            foreach (var x in SampleShares)
            {
                var point = area.Min + area.Size * new Vector2(x, y);
                if (LandsOn(widget, point))
                    return point;
            }
        }

        return null;
    }

    /// <summary>
    /// Every shown widget, the one drawn last first, in the caller's list, which is emptied first. A key press walks
    /// the whole tree in the middle of a ride, so this makes nothing.
    /// </summary>
    internal static List<Widget> FrontToBack(List<Widget> into)
    {
        into.Clear();
        var canvases = UICanvas.BackToFront;
        for (var i = canvases.Count - 1; i >= 0; i--)
            CollectFrontToBack(canvases[i].Node, into);
        return into;
    }

    /// <summary>Whether the widget keeps the pointer from the whole canvas, as the dimmer of a popup does.</summary>
    internal static bool CoversCanvas(Widget widget)
    {
        const float Slack = 1;
        var inner = Insets.All(Slack).Shrink(Screen.Rect);
        for (var above = widget; above is not null; above = above.Parent)
        {
            if (above.PointerMode == PointerMode.PassThrough)
                return false;
        }

        return Stops(widget, widget.ToLocal(inner.Min)) && Stops(widget, widget.ToLocal(inner.Max));
    }

    private static bool LandsOn(Widget widget, Vector2 point)
    {
        var hit = At(point);
        if (Handlers.Has<IPressHandler>(widget.Node) || Handlers.Has<IClickHandler>(widget.Node))
            return Handlers.PressTarget(hit?.Node) == widget.Node;

        if (hit is null || hit.Node.IsWithin(widget.Node))
            return true;

        // What was hit lies either over the widget or, if the widget does not stop the pointer, under it.
        foreach (var shown in FrontToBack(Underneath))
        {
            if (shown == widget || shown == hit)
                return shown == widget;
        }

        return false;
    }

    private static void CollectFrontToBack(Node node, List<Widget> into)
    {
        if (node.Widget is { Alpha: <= 0 })
            return;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (UICanvas.IsShownWithParent(node.Children[i]))
                CollectFrontToBack(node.Children[i], into);
        }

        if (node.Widget is { } own)
            into.Add(own);
    }

    private static Widget? Search(Node node, Widget? parent, Vector2 point)
    {
        if (node.Widget is not { } widget)
            return SearchChildren(node, parent, point);

        if (widget.Alpha <= 0 || widget.PointerMode == PointerMode.PassThrough)
            return null;

        widget.Refresh(parent);
        var local = Vector2.Transform(point, Widget.Inverse(node.LocalToWorld));
        if (widget.ClipsChildren && !widget.CurrentRect.Contains(local))
            return null;

        if (widget.IsListItem && !widget.CurrentRect.Inflated(Widget.Overhang).Contains(local))
            return null;

        var hit = SearchChildren(node, widget, point) ?? (Stops(widget, local) ? widget : null);
        return hit is not null && node.Get<IHitFilter>()?.CatchesPointer(point) == false ? null : hit;
    }

    private static Widget? SearchChildren(Node node, Widget? parent, Vector2 point)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (UICanvas.IsShownWithParent(child) && Search(child, parent, point) is { } hit)
                return hit;
        }

        return null;
    }

    private static bool Stops(Widget widget, Vector2 local)
    {
        if (widget.PointerMode == PointerMode.ChildrenOnly)
            return false;

        var stops = widget.PointerMode == PointerMode.Block;
        var components = widget.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled)
                continue;

            if (components[i] is IHitShape shape)
                return shape.Contains(local);

            stops |= components[i] is IPointerHandler or Graphic { BlocksPointer: true };
        }

        return stops && widget.CurrentRect.Contains(local);
    }

    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(a.Max, b.Max) - min));
    }
}
