namespace Skarvo.Platform.Widgets;

/// <summary>
/// Children in equal columns, filled line by line from the top left. A line is as high as its highest child.
/// </summary>
public sealed class Grid : Layout
{
    public Grid(int columns, float gap, params ReadOnlySpan<Node> children)
        : base(gap, children) => Columns = columns;

    public int Columns
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            ChangeLayout(ref field, value);
        }
    }

    /// <summary>Where the children of a last line that is not full sit.</summary>
    public Align LastLine
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    internal override float MeasureWidth()
    {
        var cell = 0f;
        foreach (var item in CollectItems())
            cell = MathF.Max(cell, item.RoomWide() ?? 0);

        return cell * Columns + GapsBetween(Columns);
    }

    internal override float MeasureHeight(float width)
    {
        var items = CollectItems();
        var height = 0f;
        for (var first = 0; first < items.Count; first += Columns)
            height += LineHeight(items, first, CellWidth(width)) + (first > 0 ? Gap : 0);

        return height;
    }

    internal override void Arrange(Rect area)
    {
        var items = CollectItems();
        var width = CellWidth(area.Width);
        var top = area.Max.Y;
        for (var first = 0; first < items.Count; first += Columns)
        {
            var count = Math.Min(Columns, items.Count - first);
            var height = LineHeight(items, first, width);
            var left = area.X + (Columns - count) * (width + Gap) * Share(LastLine);
            for (var i = 0; i < count; i++)
                items[first + i].SetSlot(new Rect(left + i * (width + Gap), top - height, width, height));

            top -= height + Gap;
        }
    }

    private float CellWidth(float width) => MathF.Max(0, width - GapsBetween(Columns)) / Columns;

    private float LineHeight(List<Widget> items, int first, float cellWidth)
    {
        var height = 0f;

        // A child with no natural height is square.
        for (var i = first; i < Math.Min(items.Count, first + Columns); i++)
            height = MathF.Max(height, items[i].RoomHigh(cellWidth) ?? cellWidth);

        return height;
    }
}
