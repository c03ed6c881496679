/*
 * Lays out a row or a column with one set of rules, where the axis picks which measure runs along
 * the line. Wish gives each item's length and weight; NaturalLength adds these up for measuring,
 * and Distribute turns them into actual lengths for a given size. Arrange then sets the slots from
 * those lengths, left to right or top to bottom. A row that is too long is narrowed by Squeeze,
 * while a column overflows.
 */
namespace Skarvo.Platform.Widgets;

/// <summary>
/// Lines children up at their natural lengths. Those that grow, fill or have no natural length share what is left.
/// A child that was placed (<c>Left()</c> in a column, <c>Top()</c> in a row) overrides the alignment across.
/// </summary>
public abstract class LinearLayout : Layout
{
    private readonly Axis axis;

    private protected LinearLayout(Axis axis, Align across, float gap, ReadOnlySpan<Node> children)
        : base(gap, children)
    {
        this.axis = axis;
        Across = across;
    }

    /// <summary>Where the children sit along the line when they leave room over.</summary>
    public Align Along
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Align.Centre;

    /// <summary>Where each child sits across the line.</summary>
    public Align Across
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    private bool IsRow => axis == Axis.Horizontal;

    internal override float MeasureWidth()
    {
        var items = CollectItems();
        if (IsRow)
            return NaturalLength(items, 0);

        var width = 0f;
        foreach (var item in items)
            width = MathF.Max(width, item.RoomWide() ?? 0);

        return width;
    }

    internal override float MeasureHeight(float width)
    {
        var items = CollectItems();
        if (!IsRow)
            return NaturalLength(items, width);

        // An item's height can depend on its width, so the row's widths are worked out first, just
        // as Arrange does. The zero height is not read for a row.
        Span<float> lengths = stackalloc float[items.Count];
        Distribute(items, new Vector2(width, 0), lengths);
        var height = 0f;
        for (var i = 0; i < items.Count; i++)
            height = MathF.Max(height, items[i].RoomHigh(lengths[i]) ?? 0);

        return height;
    }

    internal override void Arrange(Rect area)
    {
        var items = CollectItems();
        Span<float> lengths = stackalloc float[items.Count];
        var spare = Distribute(items, area.Size, lengths);
        // Stretch widens the gaps: 60 left over among 4 items adds 20 to each of the 3 gaps. A
        // single item has no gap to widen and is centred instead.
        var spreads = Along == Align.Stretch && items.Count > 1 && spare > 0;
        var gap = spreads ? Gap + spare / (items.Count - 1) : Gap;
        // On overflow spare is negative, so a centred line sticks out equally at both ends: -20
        // starts it at -10.
        var start = spreads ? 0 : spare * Share(Along);
        for (var i = 0; i < items.Count; i++)
        {
            var (item, length) = (items[i], lengths[i]);
            if (IsRow)
            {
                var height = FillsAcross(item) ? area.Height : item.RoomHigh(length) ?? area.Height;
                // Y points up, so Start means the top edge, and the shift for the other alignments
                // goes down from it.
                var top = area.Max.Y - (area.Height - height) * Share(Across);
                item.SetSlot(new Rect(area.X + start, top - height, length, height));
            }
            else
            {
                var width = WidthInColumn(item, area.Width);
                var left = area.X + (area.Width - width) * Share(Across);
                item.SetSlot(new Rect(left, area.Max.Y - start - length, width, length));
            }

            start += length + gap;
        }
    }

    private bool FillsAcross(Widget item) =>
        Across == Align.Stretch || item.On(IsRow ? Axis.Vertical : Axis.Horizontal).IsPlaced;

    private float WidthInColumn(Widget item, float width) =>
        FillsAcross(item) ? width : MathF.Min(width, item.RoomWide() ?? width);

    private (float Length, float Weight) Wish(Widget item, float width)
    {
        var room = (item as Spacer)?.Length ?? (IsRow ? item.RoomWide() : item.RoomHigh(WidthInColumn(item, width)));
        // An item with no natural length, or one that spans along the line, gets weight 1 unless
        // it has a weight of its own.
        var takesAny = room is null || item.On(axis).Span > 0;
        return (room ?? 0, item.GrowWeight == 0 && takesAny ? 1 : item.GrowWeight);
    }

    private float NaturalLength(List<Widget> items, float width)
    {
        float length = GapsBetween(items.Count), weights = 0, perWeight = 0;
        foreach (var item in items)
        {
            var (wish, weight) = Wish(item, width);
            weights += weight;
            if (weight > 0)
                perWeight = MathF.Max(perWeight, wish / weight);
            else
                length += wish;
        }

        // Sized so that sharing by weight gives each growing item at least its wish. Wishes of 30
        // at weight 1 and 80 at weight 2 need 40 per weight, so 120 in all, split into 40 and 80.
        return length + perWeight * weights;
    }

    /// <summary>Works out each item's length and returns the room left over, which is negative on overflow.</summary>
    private float Distribute(List<Widget> items, Vector2 size, Span<float> lengths)
    {
        Span<float> weights = stackalloc float[items.Count];
        // Indexing the size by axis relies on Horizontal being 0 and Vertical 1.
        float spare = size[(int)axis] - GapsBetween(items.Count), totalWeight = 0;
        for (var i = 0; i < items.Count; i++)
        {
            (var wish, weights[i]) = Wish(items[i], size.X);
            // Growing items start from zero and not from their wish, so their final lengths follow
            // the weights alone.
            lengths[i] = weights[i] > 0 ? 0 : wish;
            spare -= lengths[i];
            totalWeight += weights[i];
        }

        // Growing items stay at zero here. Only a row can make up the shortage, and what Squeeze
        // cannot remove is returned as negative room.
        if (spare < 0)
            return IsRow ? -Squeeze(items, lengths, -spare) : spare;

        if (totalWeight == 0)
            return spare;

        // With 60 spare, weights 1 and 2 get 20 and 40, which uses up all the room.
        for (var i = 0; i < items.Count; i++)
            lengths[i] += spare * weights[i] / totalWeight;

        return 0;
    }

    /// <summary>Takes the excess off the widest items that can give, so a short number outlasts a long title.</summary>
    private static float Squeeze(List<Widget> items, Span<float> lengths, float excess)
    {
        // Each pass lowers the widest items to the next width or until the excess is gone. Lengths
        // 100, 60 and 40 with excess 50 become 60, 60, 40 with 10 left, then 55, 55, 40.
        for (var pass = 0; pass < items.Count && excess > 0; pass++)
        {
            float widest = 0, next = 0;
            var count = 0;
            for (var i = 0; i < items.Count; i++)
            {
                if (!CanGive(items[i]))
                    continue;

                if (lengths[i] > widest)
                    (next, widest, count) = (widest, lengths[i], 1);
                else if (lengths[i] == widest)
                    count++;
                else
                    next = MathF.Max(next, lengths[i]);
            }

            // Nothing that can give has any length left, so the remaining excess is handed back.
            if (widest == 0)
                break;

            var limit = MathF.Max(next, widest - excess / count);
            for (var i = 0; i < items.Count; i++)
            {
                if (CanGive(items[i]) && lengths[i] == widest)
                    lengths[i] = limit;
            }

            excess -= (widest - limit) * count;
        }

        return excess;

        // Spacers, exact widths and items with a minimum length keep their size.
        static bool CanGive(Widget item) =>
            item is not Spacer && item.On(Axis.Horizontal) is { IsExact: false, MinLength: 0 };
    }
}
