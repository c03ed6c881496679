using Skarvo.Platform.Typography;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Finds the items of lists at rest that the view cuts where it should not. An item may be cut along the way that the
/// list scrolls only under a fade that tells of more to come that way (<see cref="ScrollView.FadeEnds"/>), so a list
/// at its start cuts no item at its start, and one that runs on cuts its last item in view under its fade; across that
/// way no item is cut at all. An item is what the content holds, or what a layer that covers the whole content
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
        foreach (var widget in HitTest.FrontToBack([]))
        {
            if (widget.Node.Get<ScrollView>() is not { Enabled: true, IsAtRest: true } list
                || widget.AlphaInHierarchy <= 0 || !widget.IsReachable)
                continue;

            var view = widget.CanvasRect;
            foreach (var item in Items(list.Content))
            {
                if (Drawn(item) is { } drawn && Overlap(drawn, view) && Cut(list, drawn, view) is { } edge)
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

    /// <summary>Where anything of the item is drawn, on the canvas; null if nothing is.</summary>
    private static Rect? Drawn(Widget item)
    {
        Rect? drawn = null;
        foreach (var graphic in item.Node.GetAllInChildren<Graphic>())
        {
            // A mask's shape only bounds what it holds, and an empty text draws nothing.
            if (!graphic.Enabled || graphic.Color.A <= 0 || graphic.Widget.AlphaInHierarchy <= 0
                || graphic.Node.Get<Mask>() is not null || graphic is Label { Shown.Length: 0 })
                continue;

            var area = graphic is Label label ? TextAudit.InkOf(label) : graphic.Widget.CanvasRect;
            if (area.Width > 0 && area.Height > 0)
                drawn = drawn is { } found ? found.Union(area) : area;
        }

        return drawn;
    }

    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X) > Slack
        && MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y) > Slack;
}
