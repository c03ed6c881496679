/*
 * Drives a pager of three pages with drags, clicks, keys and the wheel, and checks where it comes
 * to rest. The constructor builds it on the middle page and records its selection and arrival
 * events in one list, in the order they come. Most tests act through the host and then call
 * AssertRestsOn, which lets time pass before it compares the page number and the layout. The
 * upright test builds a pager of its own.
 */
using Game.Menus.Scrolling;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;

namespace Game.Tests.Menus.Scrolling;

public sealed class ScrollSnapRectTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Stack[] pages = [new(), new(), new()];
    private readonly Button previous = new Button().Size(64).TopLeft();
    private readonly Button next = new Button().Size(64).TopRight();
    private readonly List<string> events = [];
    private readonly ScrollSnapRect pager;

    public ScrollSnapRectTests()
    {
        pager = new ScrollSnapRect { PrevButton = previous, NextButton = next, StartingPage = 1 };
        pager.Content.With(pages);
        // The listeners are attached before the pager enters the scene, so the events of its
        // starting page are recorded too.
        pager.NewPageSelected += page => events.Add($"selected {page}");
        pager.ArrivedAtPage += page => events.Add($"arrived {page}");
        SceneManager.Root.AddChild(new UICanvas(0, pager, previous, next));
        // With game time stopped, the pager has to turn its pages on time that does not depend on
        // the scale.
        Time.Scale = 0;
        host.Tick();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A drag to the left leads to a higher page. Over 10 frames 200 pixels turn the page and 100
    /// do not. Over 40 frames only the distance counts: 360 pixels fall back to page 1, while 400
    /// are past the middle and end on page 2.
    /// </summary>
    [Theory]
    [InlineData(-200, 10, 2)]
    [InlineData(200, 10, 0)]
    [InlineData(-100, 10, 1)]
    [InlineData(-200, 40, 1)]
    [InlineData(-360, 40, 1)]
    [InlineData(-400, 40, 2)]
    public void A_quick_swipe_turns_a_page_and_any_other_drag_ends_on_the_nearest(float distance, int frames, int page)
    {
        host.Drag(pager, new Vector2(distance, 0), frames);
        AssertRestsOn(page);
    }

    [Fact]
    public void A_move_that_is_caught_on_its_way_selects_the_page_it_was_caught_on()
    {
        pager.OpenPage(0);
        pager.MoveToPage(2);
        host.Drag(pager, new Vector2(-30, 0), 3);
        host.Run(2);

        Assert.NotEqual(2, pager.CurrentPage);
        Assert.Equal($"selected {pager.CurrentPage}", events.Last(each => each.StartsWith('s')));
        Assert.True(next.IsReachable);
    }

    [Fact]
    public void Buttons_arrows_and_the_wheel_turn_pages_up_to_the_ends()
    {
        host.Click(next);
        // The click already leads to the last page, so the key must add neither a turn nor an
        // event.
        host.Press(Key.Right);
        AssertRestsOn(2);
        Assert.Equal((true, false), (previous.IsReachable, next.IsReachable));

        host.Scroll(pager, 1);
        // Two steps of the wheel in direct succession turn one page, from 2 to 1, not two.
        host.Scroll(pager, 1);
        AssertRestsOn(1);

        host.Press(Key.Left);
        AssertRestsOn(0);
        Assert.Equal((false, true), (previous.IsReachable, next.IsReachable));
        Assert.Equal(
            "selected 1, arrived 1, selected 2, arrived 2, selected 1, arrived 1, selected 0, arrived 0",
            string.Join(", ", events));
    }

    [Fact]
    public void Opening_a_page_stops_a_move_to_another()
    {
        pager.MoveToPage(2);
        // Three frames leave the move still under way when the other page is opened.
        host.Tick(3);
        pager.OpenPage(0);
        AssertRestsOn(0);
    }

    [Fact]
    public void A_new_size_keeps_the_page_and_a_hidden_child_is_no_page()
    {
        pager.Width(500);
        AssertRestsOn(1);

        pages[0].Hidden();
        // With the first child hidden two pages are left, numbered 0 and 1. The 9 is brought down
        // to 1, which is now the third child.
        pager.OpenPage(9);
        Assert.Equal((1, pager.Widget.CanvasRect), (pager.CurrentPage, pages[2].CanvasRect));
    }

    [Fact]
    public void An_upright_pager_turns_with_an_upward_swipe()
    {
        var second = new Stack();
        var upright = new ScrollSnapRect(new ScrollView(Axis.Vertical, new Column(0, new Stack(), second)));
        SceneManager.Root.AddChild(new UICanvas(1, upright));
        host.Drag(upright, new Vector2(0, 400));
        host.Run(1);
        Assert.Equal((1, Screen.Rect), (upright.CurrentPage, second.CanvasRect));
    }

    /// <summary>
    /// Runs a second so that a move can finish. The page's rectangle must equal the pager's, which
    /// catches a right number with a wrong scroll position. The number also serves as index into
    /// the children, so this holds only while none is hidden.
    /// </summary>
    private void AssertRestsOn(int page)
    {
        host.Run(1);
        Assert.Equal((page, pager.Widget.CanvasRect), (pager.CurrentPage, pages[page].CanvasRect));
    }
}
