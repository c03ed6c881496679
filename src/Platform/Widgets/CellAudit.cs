using Skarvo.Platform.Typography;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Finds the rows, columns and grids on screen whose cells do not stand alike: a grid whose short last line stands
/// off the middle that its full lines keep, and a cell whose pictures carry no word or figure where every other
/// cell's pictures beside it do, so that nothing tells the player what it stands for. What
/// <see cref="Widget.StandsApart"/> stands apart on purpose.
/// </summary>
public static class CellAudit
{
    // An offset narrower than this is the rounding of a layout.
    private const float Slack = 2;

    /// <returns>One line for each fault.</returns>
    public static List<string> Faults()
    {
        List<string> faults = [];
        foreach (var widget in HitTest.FrontToBack([]))
        {
            // A layout with a negative gap lays its children over each other as layers of one look, not as cells.
            if (widget.AlphaInHierarchy <= 0 || widget.Node.Get<Layout>() is not { Enabled: true, Gap: >= 0 } layout)
                continue;

            var cells = Cells(widget);
            if (layout is Grid grid && !widget.StandsApart && LastLineOffset(grid, cells) is { } offset)
                faults.Add($"the last line of the grid {widget.Node} stands {offset:0} off the full lines' middle");

            if (Uncaptioned(cells) is { } cell)
                faults.Add($"the pictures of {cell.Node} carry no text, where those of its like in {widget.Node} do");
        }

        return faults;
    }

    private static List<Widget> Cells(Widget layout)
    {
        List<Widget> cells = [];
        foreach (var child in layout.Node.Children)
        {
            if (child.Widget is { TakesRoom: true } cell)
                cells.Add(cell);
        }

        return cells;
    }

    /// <summary>
    /// How far the middle of a short last line lies from the middle of the first line, when the grid has a full one.
    /// </summary>
    private static float? LastLineOffset(Grid grid, List<Widget> cells)
    {
        var last = cells.Count % grid.Columns;
        if (cells.Count <= grid.Columns || last == 0)
            return null;

        var offset = MathF.Abs(
            Middle(cells.GetRange(cells.Count - last, last)) - Middle(cells.GetRange(0, grid.Columns)));
        return offset > Slack ? offset : null;
    }

    private static float Middle(List<Widget> line)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var cell in line)
            (left, right) = (MathF.Min(left, cell.CanvasRect.X), MathF.Max(right, cell.CanvasRect.Max.X));

        return (left + right) / 2;
    }

    /// <summary>
    /// The one cell that shows pictures and no text among cells alike, when the others have pictures and a text each;
    /// a cell that holds a widget that <see cref="Widget.StandsApart"/> is not counted.
    /// </summary>
    private static Widget? Uncaptioned(List<Widget> cells)
    {
        foreach (var group in cells.GroupBy(cell => Shape(cell.Node)))
        {
            var shown = group.Where(cell => !cell.Node.GetAllInChildren<Widget>().Exists(one => one.StandsApart))
                .Select(cell => (Cell: cell, Shows: Shows(cell.Node))).Where(cell => cell.Shows.Picture).ToList();
            var bare = shown.Where(cell => !cell.Shows.Text).ToList();
            if (bare.Count == 1 && shown.Count > 1)
                return bare[0].Cell;
        }

        return null;
    }

    /// <summary>
    /// What the node is made of, and each of its children: cells alike, made to stand for things of one kind, have
    /// the same shape, whatever each shows.
    /// </summary>
    private static string Shape(Node node) =>
        $"{Kinds(node)}[{string.Join(";", node.Children.Select(Kinds))}]";

    private static string Kinds(Node node) =>
        string.Join(",", node.Components.Select(component => component.GetType().Name));

    /// <summary>Whether the node or what it holds shows a picture, and whether a text.</summary>
    private static (bool Picture, bool Text) Shows(Node node)
    {
        var (picture, text) = (false, false);
        foreach (var graphic in node.GetAllInChildren<Graphic>())
        {
            if (!graphic.Enabled || graphic.Widget.AlphaInHierarchy <= 0)
                continue;

            picture |= OverlapAudit.IsPicture(graphic);
            text |= graphic is Label { Color.A: > 0 } label && !string.IsNullOrWhiteSpace(label.Shown);
        }

        return (picture, text);
    }
}
