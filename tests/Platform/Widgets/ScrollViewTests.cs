/*
 * Scrolls a vertical list with a horizontal shelf as its first item, by dragging, wheel, arrow
 * keys and code. The shelf and 29 rows of 100 each make 3000 of content in a view of 1000, so the
 * list can travel 2000. The constructor builds this for each test and stops game time, so all
 * movement must run on unscaled time.
 */
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

public sealed class ScrollViewTests : WidgetFixture
{
    private readonly List<Button> rows;
    private readonly ScrollView shelf;
    private readonly ScrollView list;
    private int clicks;

    public ScrollViewTests()
    {
        rows = [.. Enumerable.Range(0, 29).Select(_ => new Button(() => clicks++).Height(100))];
        shelf = new ScrollView(Axis.Horizontal, new Row(0, Block(900, 100), Block(900, 100))).Height(100);
        list = Show(new ScrollView(Axis.Vertical, new Column(0, shelf).With(rows)).Height(1000));

        // Lists also have to work in a paused game.
        Time.Scale = 0;
    }

    /// <summary>
    /// Zero at the start of the list, 2000 at its end, and negative while it is pulled past its
    /// start.
    /// </summary>
    private float Travelled => list.Content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_from_a_button_scrolls_the_list_cancels_the_click_and_coasts()
    {
        Host.Drag(rows[6], new Vector2(0, 200));
        var atRelease = Travelled;
        Host.Run(4);

        Assert.Equal(0, clicks);
        Assert.InRange(atRelease, 195, 230);
        Assert.InRange(Travelled, 500, 1000);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, -200, -50)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    public void Pulled_past_its_start_the_list_comes_back(ScrollMovement movement, float least, float most)
    {
        list.Movement = movement;
        Host.Drag(rows[1], new Vector2(0, -300));
        Assert.InRange(Travelled, least, most);
        Host.Run(1);
        Assert.Equal(0, Travelled, 0.01f);
    }

    [Fact]
    public void Nested_views_each_take_the_drags_of_their_own_direction()
    {
        // Without coasting, the offsets equal the drags exactly. The smaller part of each drag, 20
        // across its main direction, must move neither view.
        list.Inertia = shelf.Inertia = false;
        Host.Drag(shelf, new Vector2(-200, 20));
        Host.Drag(shelf, new Vector2(20, 80), frames: 4);
        Assert.Equal(-200, shelf.Content.AnchoredPosition.X, 0.1f);
        Assert.Equal(80, Travelled, 0.1f);
    }

    [Fact]
    public void The_wheel_and_the_arrows_scroll_up_to_the_ends()
    {
        Host.Scroll(shelf, -2);
        Host.Press(Key.Right);
        Host.Run(1);
        // The shelf lets the wheel through to the list, two notches making 240, while the right
        // arrow moves the shelf.
        Assert.Equal(240, Travelled, 0.1f);
        Assert.True(shelf.HorizontalNormalizedPosition > 0);

        Host.Hold(Key.Down);
        Host.Run(3);
        Assert.Equal(0, list.VerticalNormalizedPosition, 0.001f);
        Assert.True(rows[^1].IsReachable);

        Host.Release(Key.Down);
        // The block covers the list, so the up arrow must leave it at its end.
        Show(Block());
        Host.Press(Key.Up);
        Host.Run(1);
        Assert.Equal(2000, Travelled, 0.1f);
    }

    [Fact]
    public void An_item_can_be_brought_into_view_and_shrinking_content_leaves_no_gap()
    {
        Vector2? reported = null;
        list.Scrolled += position => reported = position;
        list.ScrollTo(rows[14]);
        Host.Tick();
        Assert.Equal(Screen.Centre, rows[14].Widget.Centre);
        // Row 14 has its centre at 100 + 1450 = 1550. Bringing that to the middle of the view
        // takes 1050 of travel, and 1 - 1050 / 2000 = 0.475.
        Assert.Equal(0.475f, reported?.Y ?? 0, 0.001f);

        // The shelf and three rows make 400, less than the view, so the list has to return to its
        // start.
        rows.Skip(3).ToList().ForEach(row => row.Node.Destroy());
        Host.Run(1);
        Assert.Equal(0, Travelled, 0.01f);
    }
}
