using Skarvo.Platform.Typography;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Finds the pictures and buttons on screen that cross an edge: of the surface, popup or button that they lie in, or of
/// a text, picture, surface or button beside them. What lies wholly in or wholly out of another is no fault, nor is
/// what a widget that <see cref="Widget.Overhangs"/> holds, nor what a list holds where a bar over the list hides it.
/// </summary>
public static class OverlapAudit
{
    // A crossing narrower than this is the rounding of a layout, or a line drawn on an edge.
    private const float Slack = 2;

    private enum Kind
    {
        Surface,
        Text,
        Picture,
        Button,
    }

    /// <returns>One line for each fault.</returns>
    public static List<string> Faults()
    {
        var shown = Shown();
        List<string> faults = [];
        foreach (var (index, one) in shown.Index())
        {
            foreach (var other in shown.Skip(index + 1))
            {
                if ((one.Kind >= Kind.Picture || other.Kind >= Kind.Picture) && Crosses(Beside(one, other), Beside(other, one))
                    && !AreLayers(one, other) && !LiesOver(one.Widget, other.Widget) && !LiesOver(other.Widget, one.Widget))
                    faults.Add(Describe(one, other));
            }
        }

        return faults;
    }

    /// <summary>
    /// What is drawn and in view, front to back, with the part of it that shows, and of that the part that no bar fixed
    /// over its list hides.
    /// </summary>
    private static List<Piece> Shown()
    {
        List<Piece> shown = [];
        foreach (var widget in HitTest.FrontToBack([]))
        {
            if (widget.AlphaInHierarchy <= 0 || IsMeant(widget) || KindOf(widget) is not { } kind)
                continue;

            var area = ClippedArea(widget, AreaOf(widget, kind));
            var list = ListAround(widget);
            if (area.Width > Slack && area.Height > Slack && widget.IsReachable)
                shown.Add(new Piece(widget, kind, area, list is null ? area : TextAudit.Uncovered(area, list), list));
        }

        return shown;
    }

    private static Kind? KindOf(Widget widget)
    {
        Kind? kind = null;
        foreach (var component in widget.Node.Components)
        {
            if (!component.Enabled)
                continue;

            Kind? found = component switch
            {
                Button => Kind.Button,
                _ when IsPicture(component) => Kind.Picture,
                Label { Shown.Length: > 0 } => Kind.Text,
                Box { FillAmount: > 0 } box when box.Color.A > 0 || box.EdgeColor.A > 0 => Kind.Surface,
                _ => null,
            };
            if (found > kind || kind is null)
                kind = found ?? kind;
        }

        // A button that draws nothing is a place to click on something else, such as a logo.
        return kind == Kind.Button && !Draws(widget.Node) ? null : kind;
    }

    /// <summary>Whether the component draws a picture that can be seen.</summary>
    internal static bool IsPicture(Component component) =>
        component is Image { Sprite: not null, Color.A: > 0, FillAmount: > 0 } or StillPicture
            or MeshImage { Mesh: not null };

    private static bool Draws(Node node)
    {
        foreach (var graphic in node.GetAllInChildren<Graphic>())
        {
            if (graphic.Enabled && graphic.Color.A > 0)
                return true;
        }

        return false;
    }

    private static Rect AreaOf(Widget widget, Kind kind) => kind switch
    {
        Kind.Text when widget.Node.Get<Label>() is { } label => TextAudit.InkOf(label),
        Kind.Picture when widget.Node.Get<Image>() is { } image => image.Fitted(widget.Rect)
            .Transformed(widget.Node.LocalToWorld),
        _ => widget.CanvasRect,
    };

    private static Rect ClippedArea(Widget widget, Rect area)
    {
        area = Overlap(area, Screen.WindowRect);
        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                area = Overlap(area, above.CanvasRect);
        }

        return area;
    }

    /// <summary>
    /// The part of the one that counts beside the other: all that shows beside what lies in its own list, and beside
    /// anything else only what no bar over the list hides, since a list scrolls on under its bars.
    /// </summary>
    private static Rect Beside(Piece one, Piece other) =>
        one.List is null || other.Widget.Node.IsWithin(one.List.Node) ? one.Area : one.Seen;

    private static Widget? ListAround(Widget widget)
    {
        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren && above.Node.Get<ScrollView>() is not null)
                return above;
        }

        return null;
    }

    /// <summary>Whether the two overlap by more than the slack, and neither lies within the other.</summary>
    private static bool Crosses(Rect a, Rect b)
    {
        var common = Overlap(a, b);
        return common.Width > Slack && common.Height > Slack && !Within(a, b) && !Within(b, a);
    }

    private static bool Within(Rect inner, Rect outer)
    {
        var room = outer.Inflated(Slack);
        return room.Contains(inner.Min) && room.Contains(inner.Max);
    }

    /// <summary>
    /// Whether a text and a picture, or two pictures, are layers of one <see cref="Stack"/>, or of a row or column
    /// with a negative gap, which lay their children over each other on purpose: the pieces of a bike, a figure on a
    /// shield, a fan of cards.
    /// </summary>
    private static bool AreLayers(Piece one, Piece other)
    {
        if (one.Kind == Kind.Button || other.Kind == Kind.Button)
            return false;

        var common = one.Widget.Node.Parent;
        while (common is not null && !other.Widget.Node.IsWithin(common))
            common = common.Parent;

        return common is not null && common.Get<Graphic>() is null
            && (common.Widget is Stack || common.Get<Layout>() is { Gap: < 0 });
    }

    /// <summary>
    /// Whether the one, or what holds it, is meant to lie over the other: over the widget that it points at and all
    /// that this holds. The edges of what holds the target still count: a hand must not stick out of a popup.
    /// </summary>
    private static bool LiesOver(Widget one, Widget other)
    {
        for (var above = one; above is not null; above = above.Parent)
        {
            if (above.LiesOver is { } target
                && other.Node.IsWithin(target.Node))
                return true;
        }

        return false;
    }

    private static bool IsMeant(Widget widget)
    {
        for (var above = widget; above is not null; above = above.Parent)
        {
            if (above.Overhangs)
                return true;
        }

        return false;
    }

    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(a.Max, b.Max) - min));
    }

    private static string Describe(Piece one, Piece other) =>
        $"{Name(one)} crosses the edge of {Name(other)}, over {Overlap(Beside(one, other), Beside(other, one)).Size:0}";

    private static string Name(Piece shown) =>
        shown.Widget.Node.Get<Label>() is { } label
            ? $"the text \"{label.Shown}\" ({shown.Widget.Node})"
            : $"the {shown.Kind.ToString().ToLowerInvariant()} {shown.Widget.Node}";

    private readonly record struct Piece(Widget Widget, Kind Kind, Rect Area, Rect Seen, Widget? List);
}
