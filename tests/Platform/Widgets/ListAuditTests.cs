/*
 * Checks which cut items the list audit reports when a list rests at its start or its end. The
 * theory builds a row or column of squares in a scroll view, optionally adds fades, moves the list
 * and compares the sides named in the faults with the one expected.
 */
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

public sealed class ListAuditTests : WidgetFixture
{
    private const float View = 300;
    private const float Side = 70;
    private const float Gap = 10;
    private const float Reach = 8;

    /// <summary>
    /// Squares of 70 a side, 10 apart, in a view of 300: three fit, five run on by 90. A glowing square lights 8 past
    /// its sides. The list rests at its start or its end, with fades at its ends or without.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, 3, false, false, false, null)]
    [InlineData(Axis.Horizontal, 5, false, false, false, "right")]
    [InlineData(Axis.Horizontal, 5, false, true, false, null)]
    [InlineData(Axis.Horizontal, 5, false, false, true, "left")]
    [InlineData(Axis.Horizontal, 5, false, true, true, null)]
    [InlineData(Axis.Horizontal, 5, true, true, false, "left")]
    [InlineData(Axis.Vertical, 3, true, true, false, "left")]
    [InlineData(Axis.Vertical, 5, false, false, false, "bottom")]
    [InlineData(Axis.Vertical, 5, false, true, false, null)]
    [InlineData(Axis.Vertical, 5, false, true, true, null)]
    public void A_list_at_rest_cuts_an_item_only_at_an_end_where_it_fades_and_never_across(
        Axis axis, int count, bool glowing, bool fades, bool atEnd, string? cutAt)
    {
        var horizontal = axis == Axis.Horizontal;
        // Five squares take 390. At the start the fourth, from 240 to 310, is cut by the right
        // side at 300; at the end, 90 further on, the second is cut by the left.
        var items = Enumerable.Range(0, count).Select(_ => Square(glowing, horizontal));
        Component content = horizontal ? new Row(Gap).With(items) : new Column(Gap).With(items);
        var list = Show(new ScrollView(axis, content).Size(View, View).Centre());
        if (fades)
            list.FadeEnds(Color.Black, Side);
        Host.Run(0.1);
        // Vertical positions count from the bottom, so 0 is the end of a vertical list, and (0, 1)
        // is the start on both axes.
        list.NormalizedPosition = (horizontal, atEnd) switch
        {
            (true, true) => Vector2.One,
            (false, true) => Vector2.Zero,
            _ => Vector2.UnitY,
        };
        Host.Run(0.1);

        // Several items may be cut at one side, so repeats are dropped.
        Assert.Equal(cutAt is null ? [] : [$"at its {cutAt}"], ListAudit.Faults().Select(Edge).Distinct());
    }

    private static Box Square(bool glowing, bool horizontal)
    {
        var square = horizontal ? Block(Side, Side) : Block().Height(Side);
        // The light reaches out sideways only: past the start of a row, where no fade hides it,
        // but across a column, whose squares fill its width.
        return glowing ? square.With(new Box(Color.White.WithAlpha(0.3f)).Fill(-Reach, 0)) : square;
    }

    /// <summary>
    /// Keeps the text from "at its " up to the next comma, such as "at its left"; a fault without
    /// that phrase throws.
    /// </summary>
    private static string Edge(string fault) => fault[fault.IndexOf("at its ", StringComparison.Ordinal)..]
        .Split(',')[0];
}
