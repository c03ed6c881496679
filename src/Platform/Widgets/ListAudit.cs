using Skarvo.Platform.Typography;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Finds the items of lists at rest that the view cuts where it should not. An item may be cut along the way that the
/// list scrolls only under a fade that tells of more to come that way (<see cref="ScrollView.FadeEnds"/>), so a list
/// at its start cuts no item at its start, and one that runs on cuts its last item in view under its fade; across that
/// way no item is cut at all. A cut that something over the list hides, such as a bar that it runs on under, is never
/// seen and is no fault. An item is what the content holds, or what a layer that covers the whole content
/// holds, as far as anything of it is drawn.
/// </summary>
public static class ListAudit
{
    // A cut narrower than this is the rounding of a layout, or a line drawn on an edge.
    private const float Slack = 2;

    // A fade fainter than this is on its way out: the end is all but reached.
    private const float FadeShown = 0.5f;

    /// <returns>One line for each fault.</returns>
    public static List<string> Faults()
    {
        List<string> faults = [];
        var widgets = HitTest.FrontToBack([]);
        foreach (var (index, widget) in widgets.Index())
        {
            if (widget.Node.Get<ScrollView>() is not { Enabled: true, IsAtRest: true } list
                || widget.AlphaInHierarchy <= 0 || !widget.IsReachable)
                continue;

            var view = widget.CanvasRect;
            foreach (var item in Items(list.Content))
            {
                if (Drawn(item, widget) is { } drawn && Overlap(drawn, view) && Cut(list, drawn, view) is { } edge
                    && !IsHidden(widget, drawn, view, edge, widgets.GetRange(0, index)))
                    faults.Add($"the list {widget.Node} cuts {item.Node} at its {edge}{Unsigned(list, edge)}");
            }
        }

        return faults;
    }

    /// <summary>The edge that cuts the item where it should not, if any.</summary>
    private static string? Cut(ScrollView list, Rect item, Rect view)
    {
        var (left, right) = (view.X - item.X, item.Max.X - view.Max.X);
        var (top, bottom) = (item.Max.Y - view.Max.Y, view.Y - item.Y);
        var (before, after, across) = list.Horizontal
            ? (left, right, MathF.Max(top, bottom))
            : (top, bottom, MathF.Max(left, right));

        if (across > Slack)
            return list.Horizontal ? (top > Slack ? "top" : "bottom") : (left > Slack ? "left" : "right");

        if (before > Slack && !IsFaded(list.Fades.Start))
            return list.Horizontal ? "left" : "top";

        if (after > Slack && !IsFaded(list.Fades.End))
            return list.Horizontal ? "right" : "bottom";

        return null;
    }

    /// <summary>
    /// Whether what lies over the list hides the view's edge where the item meets it: a bar that the list runs on
    /// under, so that the cut is never seen, or a fade in front of it.
    /// </summary>
    /// <param name="inFront">What is drawn over the list.</param>
    private static bool IsHidden(Widget list, Rect item, Rect view, string edge, List<Widget> inFront)
    {
        const int Samples = 6;
        var (min, max) = (Vector2.Max(item.Min, view.Min), Vector2.Min(item.Max, view.Max));
        for (var i = 0; i <= Samples; i++)
        {
            var along = Vector2.Lerp(min, max, (float)i / Samples);
            var point = edge switch
            {
                "left" => new Vector2(view.X + Slack, along.Y),
                "right" => new Vector2(view.Max.X - Slack, along.Y),
                "top" => new Vector2(along.X, view.Max.Y - Slack),
                _ => new Vector2(along.X, view.Y + Slack),
            };
            var isUnder = HitTest.At(point) is { } hit && !hit.Node.IsWithin(list.Node);
            if (!isUnder && !inFront.Exists(widget => IsFadeOver(widget, list, view, point)))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the widget is a fade that lies over the point of the list's view: a band of a gradient, narrower than
    /// half the view, and not part of the list. A gradient over the whole window is a backdrop, not a fade.
    /// </summary>
    private static bool IsFadeOver(Widget widget, Widget list, Rect view, Vector2 point)
    {
        var band = widget.CanvasRect;
        var length = list.Node.Get<ScrollView>()!.Horizontal ? (band.Width, view.Width) : (band.Height, view.Height);
        return widget.Node.Get<Box>() is { Enabled: true, GradientTo: not null } && band.Contains(point)
            && length.Item1 < length.Item2 / 2 && widget.AlphaInHierarchy >= FadeShown && !widget.Node.IsWithin(list.Node);
    }

    private static string Unsigned(ScrollView list, string edge) =>
        (list.Horizontal ? edge is "left" or "right" : edge is "top" or "bottom")
            ? ", where no fade tells that it scrolls on"
            : ", across the way that it scrolls";

    private static bool IsFaded(Widget? fade) =>
        fade is { IsActiveAndEnabled: true } && fade.AlphaInHierarchy >= FadeShown;

    /// <summary>What the content holds, looking through the layers that cover it whole.</summary>
    private static List<Widget> Items(Widget content)
    {
        List<Widget> items = [];
        Collect(content, content.CanvasRect, items);
        return items;
    }

    private static void Collect(Widget holder, Rect content, List<Widget> into)
    {
        foreach (var child in holder.Node.Children)
        {
            if (child.Widget is not { IsActiveAndEnabled: true } item || item.AlphaInHierarchy <= 0)
                continue;

            if (item.Node.Children.Count > 0 && item.Node.Get<Graphic>() is null
                && item.CanvasRect.Inflated(Slack) is var room && room.Contains(content.Min) && room.Contains(content.Max))
                Collect(item, content, into);
            else
                into.Add(item);
        }
    }

    /// <summary>
    /// Where anything of the item is drawn on the canvas, as far as what clips it within the list lets it show; null if
    /// nothing is.
    /// </summary>
    private static Rect? Drawn(Widget item, Widget list)
    {
        Rect? drawn = null;
        foreach (var graphic in item.Node.GetAllInChildren<Graphic>())
        {
            // A mask's shape only bounds what it holds, and an empty text draws nothing.
            if (!graphic.Enabled || graphic.Color.A <= 0 || graphic.Widget.AlphaInHierarchy <= 0
                || graphic.Node.Get<Mask>() is not null || graphic is Label { Shown.Length: 0 })
                continue;

            var area = Clipped(graphic is Label label ? TextAudit.InkOf(label) : graphic.Widget.CanvasRect, graphic.Widget,
                list);
            if (area.Width > 0 && area.Height > 0)
                drawn = drawn is { } found ? found.Union(area) : area;
        }

        return drawn;
    }

    private static Rect Clipped(Rect area, Widget widget, Widget list)
    {
        for (var above = widget.Parent; above is not null && above != list; above = above.Parent)
        {
            if (above.ClipsChildren)
            {
                var clip = above.CanvasRect;
                var min = Vector2.Max(area.Min, clip.Min);
                area = new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(area.Max, clip.Max) - min));
            }
        }

        return area;
    }

    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X) > Slack
        && MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y) > Slack;
}
