using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Finds the straight edges that show in a picture of the window where nothing should: the side of a fade or a shade
/// with square corners, which is meant to melt into what lies under it, and the side of a list that cuts what it
/// holds, or its light, square. A side shows when the picture steps in colour across it, the same way, along most of
/// its length, and a shade's side only where the step is its own. Only a side inside what holds it counts: one on the
/// edge of what clips it, or that runs from one edge of the window to the other, as a bar's does, is let be, and so is
/// a line too thin to be a band. A list's side counts only along what reaches past it.
/// </summary>
public static class EdgeAudit
{
    // A box thinner than this is a line, which is drawn to be seen.
    private const float Thinnest = 8;

    // A side, or the part of a list's side that something crosses, shorter than this is too short to read as an edge.
    private const float Shortest = 32;

    // An overlap narrower than this is the rounding of a layout.
    private const float Slack = 2;

    // The colours either side of an edge are read this many pixels from it, clear of its smoothing.
    private const int Reach = 3;

    // The pixels along a side between one reading and the next.
    private const int Stride = 4;

    // A step in the sum of the three channels smaller than this is not seen on the dark surfaces of the menus.
    private const float Step = 0.06f;

    // The share of a side's readings that step the same way, for the side to show.
    private const float Shown = 0.6f;

    private enum Side
    {
        Left,
        Right,
        Bottom,
        Top,
    }

    /// <param name="picture">The window as it is drawn now.</param>
    /// <returns>One line for each fault.</returns>
    public static List<string> Faults(Picture picture)
    {
        List<string> faults = [];
        var widgets = HitTest.FrontToBack([]);
        foreach (var widget in widgets)
        {
            if (!widget.Node.ActiveInHierarchy || widget.AlphaInHierarchy <= 0 || IsTurned(widget))
                continue;

            var rect = widget.CanvasRect;
            if (widget.Node.Get<Box>() is { } box && IsShade(box, rect))
            {
                foreach (var side in Enum.GetValues<Side>())
                {
                    if (IsInside(widget, rect, side) && !IsAbutted(widget, rect, side, widgets)
                        && Shows(picture, widget, rect, side, [Along(rect, side)], box))
                        faults.Add($"the shade {widget.Node} shows a straight edge at its {Name(side)}");
                }
            }

            if (widget.Node.Get<ScrollView>() is { Enabled: true } && widget.ClipsChildren && widget.ClipRadius <= 0)
            {
                foreach (var side in Enum.GetValues<Side>())
                {
                    if (IsInside(widget, rect, side) && Crossing(widget, rect, side) is { Count: > 0 } spans
                        && Shows(picture, widget, rect, side, spans, null))
                        faults.Add($"the list {widget.Node} cuts what it holds square at its {Name(side)}");
                }
            }
        }

        return faults;
    }

    /// <summary>
    /// A box with square corners, drawn whole and thick enough both ways to be a band, that lets what is under it show:
    /// a fade, or a shade of one colour.
    /// </summary>
    private static bool IsShade(Box box, Rect rect) =>
        box.Enabled && box.Radius <= 0 && !box.Leans && box.FillAmount >= 1
        && rect.Width >= Thinnest && rect.Height >= Thinnest
        && (box.GradientTo is { } to ? MathF.Min(box.Color.A, to.A) < 1 && MathF.Max(box.Color.A, to.A) > 0
            : box.Color.A is > 0 and < 1);

    // A turned widget's rectangle on the canvas is only the box around it.
    private static bool IsTurned(Widget widget)
    {
        var matrix = widget.Node.LocalToWorld;
        return MathF.Abs(matrix.M12) > 1e-3f || MathF.Abs(matrix.M21) > 1e-3f;
    }

    /// <summary>
    /// Whether the side lies inside what holds the widget: not on the edge of what clips it, nor from one edge of the
    /// window to the other.
    /// </summary>
    private static bool IsInside(Widget widget, Rect rect, Side side)
    {
        var window = Screen.WindowRect.Inflated(-Slack);
        var across = side is Side.Left or Side.Right
            ? rect.Y <= window.Y && rect.Max.Y >= window.Max.Y
            : rect.X <= window.X && rect.Max.X >= window.Max.X;
        if (across)
            return false;

        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren && MathF.Abs(Coordinate(above.CanvasRect, side) - Coordinate(rect, side)) <= Slack)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether an opaque box lies against the side from outside along most of it, so that the edge there is the box's,
    /// as where a shade over a picture ends at the panel under it.
    /// </summary>
    private static bool IsAbutted(Widget widget, Rect rect, Side side, List<Widget> widgets)
    {
        var facing = side switch
        {
            Side.Left => Side.Right,
            Side.Right => Side.Left,
            Side.Bottom => Side.Top,
            _ => Side.Bottom,
        };
        var (from, to) = Along(rect, side);
        foreach (var other in widgets)
        {
            if (other == widget || other.AlphaInHierarchy < 1 || !other.Node.ActiveInHierarchy
                || other.Node.Get<Box>() is not { Enabled: true, Color.A: >= 1, GradientTo: null })
                continue;

            var beside = other.CanvasRect;
            var (start, end) = Along(beside, side);
            if (MathF.Abs(Coordinate(beside, facing) - Coordinate(rect, side)) <= Slack
                && MathF.Min(end, to) - MathF.Max(start, from) >= Shown * (to - from))
                return true;
        }

        return false;
    }

    private static float Coordinate(Rect rect, Side side) => side switch
    {
        Side.Left => rect.X,
        Side.Right => rect.Max.X,
        Side.Bottom => rect.Y,
        _ => rect.Max.Y,
    };

    /// <summary>
    /// The stretches of a view's side that what it holds crosses: a picture, or the glow around a box, that lies in
    /// the view and reaches past that side.
    /// </summary>
    private static List<(float From, float To)> Crossing(Widget view, Rect rect, Side side)
    {
        List<(float, float)> spans = [];
        foreach (var graphic in view.Node.GetAllInChildren<Graphic>())
        {
            if (graphic.Node == view.Node || !graphic.Enabled || graphic.Color.A <= 0 || graphic.Widget.AlphaInHierarchy <= 0
                || !graphic.Node.ActiveInHierarchy || graphic.Node.Get<Mask>() is not null)
                continue;

            var drawn = graphic.Widget.CanvasRect;
            if (graphic is Box { GlowColor.A: > 0 } glowing)
                drawn = drawn.Inflated(glowing.GlowReach);

            var (inside, past) = side switch
            {
                Side.Left => (drawn.Max.X - rect.X, rect.X - drawn.X),
                Side.Right => (rect.Max.X - drawn.X, drawn.Max.X - rect.Max.X),
                Side.Bottom => (drawn.Max.Y - rect.Y, rect.Y - drawn.Y),
                _ => (rect.Max.Y - drawn.Y, drawn.Max.Y - rect.Max.Y),
            };
            if (inside > Slack && past > Slack)
                spans.Add(side is Side.Left or Side.Right ? (drawn.Y, drawn.Max.Y) : (drawn.X, drawn.Max.X));
        }

        return spans;
    }

    private static (float From, float To) Along(Rect rect, Side side) =>
        side is Side.Left or Side.Right ? (rect.Y, rect.Max.Y) : (rect.X, rect.Max.X);

    /// <summary>
    /// Whether the picture steps the same way across the side, along most of the part of it that lies in the stretches
    /// and can be seen through what clips the widget; for a shade, by as much as its own colour over what lies beside
    /// it would step.
    /// </summary>
    private static bool Shows(
        Picture picture, Widget widget, Rect rect, Side side, List<(float From, float To)> stretches, Box? shade)
    {
        var seen = Seen(widget, rect);
        var vertical = side is Side.Left or Side.Right;
        var at = Coordinate(rect, side);
        if (vertical ? at < seen.X || at > seen.Max.X : at < seen.Y || at > seen.Max.Y)
            return false;

        var outward = side switch
        {
            Side.Left => -Vector2.UnitX,
            Side.Right => Vector2.UnitX,
            Side.Bottom => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        var (from, to) = vertical ? (seen.Y, seen.Max.Y) : (seen.X, seen.Max.X);
        var reach = Reach / Screen.Scale;
        var stride = Stride / Screen.Scale;
        var (read, lighter, darker) = (0, 0, 0);
        for (var along = from + reach; along <= to - reach; along += stride)
        {
            if (!stretches.Exists(stretch => along >= stretch.From && along <= stretch.To))
                continue;

            var point = vertical ? new Vector2(at, along) : new Vector2(along, at);
            if (Read(picture, point - outward * reach) is not { } inner || Read(picture, point + outward * reach) is not { } outer)
                continue;

            read++;
            var step = Sum(inner) - Sum(outer);
            var own = shade is null ? step : OwnStep(shade, widget, rect, point, outer);
            if (step >= Step && own >= Step)
                lighter++;
            else if (step <= -Step && own <= -Step)
                darker++;
        }

        return read * stride >= Shortest && Math.Max(lighter, darker) >= Shown * read;
    }

    /// <summary>
    /// The part of the widget's rectangle that the window and what clips the widget let be seen, and its sides that lie
    /// on what clips it.
    /// </summary>
    private static Rect Seen(Widget widget, Rect rect)
    {
        var (min, max) = (Vector2.Max(rect.Min, Screen.WindowRect.Min), Vector2.Min(rect.Max, Screen.WindowRect.Max));
        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                (min, max) = (Vector2.Max(min, above.CanvasRect.Min), Vector2.Min(max, above.CanvasRect.Max));
        }

        return Rect.FromCorners(min, Vector2.Max(min, max)).Inflated(Slack);
    }

    /// <summary>
    /// The step that the shade makes at a point of its side, drawn over what lies just beside it: none where it has
    /// all but faded away, so that an edge of what shows through it is not taken for its own.
    /// </summary>
    private static float OwnStep(Box shade, Widget widget, Rect rect, Vector2 point, Color beside)
    {
        var colour = shade.GradientAt(shade.GradientAxis == Axis.Horizontal
            ? (point.X - rect.X) / rect.Width
            : (rect.Max.Y - point.Y) / rect.Height);
        return colour.A * widget.AlphaInHierarchy * (Sum(colour) - Sum(beside));
    }

    private static float Sum(Color colour) => colour.R + colour.G + colour.B;

    private static Color? Read(Picture picture, Vector2 point)
    {
        var pixel = Screen.ToWindow(point);
        var (x, y) = ((int)MathF.Floor(pixel.X), picture.Height - 1 - (int)MathF.Floor(pixel.Y));
        return x >= 0 && y >= 0 && x < picture.Width && y < picture.Height ? picture[x, y] : null;
    }

    private static string Name(Side side) => side.ToString().ToLowerInvariant();
}
