/*
 * Drives a simulated pointer over buttons, toggles, sliders and masks, and checks the states,
 * clicks and reachability that result. Widgets go onto the fixture's canvas in the order they are
 * shown, which decides what covers what, and the host then moves, presses or ticks. The test
 * framework builds a new instance for each case, so the click counter starts from zero every time.
 */
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

public sealed class PointerTests : WidgetFixture
{
    private int clicks;

    [Fact]
    public void A_click_bubbles_to_the_button_which_goes_through_its_states()
    {
        // The white child lies on the button, so a click that hits the child has to bubble up to
        // be counted.
        var button = Show(new Button(() => clicks++).Size(200, 80).With(Block()));
        List<ControlState> states = [];
        button.StateChanged += states.Add;
        Host.Resize(1600, 900);

        Host.Hover(button);
        Assert.True(UIInput.IsPointerOverControl);
        Host.Click(button);
        Host.MovePointer(Vector2.One);

        Assert.Equal(1, clicks);
        Assert.False(UIInput.IsPointerOverControl);
        // Hovering highlights, the press and its release give Pressed and Highlighted again
        // because the pointer is still there, and leaving gives Normal.
        Assert.Equal(
            [ControlState.Highlighted, ControlState.Pressed, ControlState.Highlighted, ControlState.Normal], states);
    }

    [Theory]
    [InlineData("released elsewhere")]
    [InlineData("group disabled")]
    [InlineData("input off")]
    [InlineData("focus lost")]
    [InlineData("covered")]
    public void An_interrupted_press_is_no_click(string interruption)
    {
        var button = new Button(() => clicks++).Size(200);
        var group = Show(new Stack(button));
        Host.Hover(button);
        Host.Hold(Key.Mouse);
        // Each action runs between press and release. The last arm serves "covered", where a block
        // shown later lies over the held button.
        Action interrupt = interruption switch
        {
            "released elsewhere" => () => Host.MovePointer(Vector2.One),
            "group disabled" => () => group.Interactable = false,
            "input off" => () => UIInput.Enabled = false,
            "focus lost" => () => Host.SetFocus(false),
            _ => () => Show(Block()),
        };
        interrupt();
        Host.Release(Key.Mouse);

        Assert.Equal(0, clicks);
        Assert.NotEqual(ControlState.Pressed, button.State);
    }

    [Fact]
    public void A_button_that_comes_under_a_still_pointer_is_hovered_within_a_few_frames()
    {
        var button = Show(new Button().Size(200));
        Host.Hover(button);
        button.Node.SetActive(false);
        Host.Tick(10);

        button.Node.SetActive(true);
        // The pointer does not move here, so the hover has to be found again by the frames alone.
        Host.Tick(4);

        Assert.Equal(ControlState.Highlighted, button.State);
    }

    [Fact]
    public void A_press_under_a_still_pointer_lands_on_what_came_there_since()
    {
        var button = Show(new Button(() => clicks++).Size(200));
        Host.Hover(button);
        button.Node.SetActive(false);
        Host.Tick(10);

        button.Node.SetActive(true);
        // No tick stands between the return of the button and the press, so the press cannot rely
        // on an earlier hover.
        Host.Press(Key.Mouse);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Only_what_shows_and_lies_on_top_is_reachable()
    {
        var button = new Button().Size(200);
        var holder = Show(new Stack(button).Size(300));
        var cover = SceneManager.Root.AddChild(new UICanvas(order: -1, Block()));
        Show(new Prose(100));
        Assert.True(button.IsReachable);

        cover.Order = 1;
        Assert.Throws<HeadlessException>(() => Host.Click(button));
        cover.Alpha(0);
        Assert.True(button.IsReachable);

        // The button now spans 160 to 360 from the centre while its holder ends at 150, so it lies
        // wholly outside and clipping hides it.
        button.Offset(260, 0);
        Assert.True(button.IsReachable);
        holder.Clip();
        Assert.False(button.IsReachable);
    }

    [Fact]
    public void An_inverted_mask_lets_the_pointer_through_its_hole_only()
    {
        var (inside, outside) = (Show(new Button().Size(80)), Show(new Button().Size(80).TopLeft()));
        Show(new Mask(Block(), inverted: true).Size(100).With(Block().FillWindow()));
        Assert.True(inside.IsReachable);
        Assert.False(outside.IsReachable);
    }

    [Fact]
    public void A_toggle_flips_and_a_slider_follows_the_pointer_within_its_range()
    {
        var toggle = Show(new Toggle(_ => clicks++).Size(80).TopLeft());
        Host.Click(toggle);
        Assert.Equal((true, 1), (toggle.IsOn, clicks));

        var (fill, handle) = (Block(), Block(20, 20));
        var slider = Show(new Slider(fill, handle).Size(400, 40).With(fill, handle));
        slider.SetRange(0, 8);
        Host.Drag(slider, new Vector2(100, 0));
        // The bar is 400 wide around x = 360. The pointer ends 100 right of its centre, at 300 of
        // 400, which gives 0.75, a value of 6 out of 8 and a handle at 160 + 300 = 460.
        Assert.Equal((6, 0.75f, 460), (slider.Value, fill.FillAmount, handle.Widget.Centre.X));
        Host.Drag(slider, new Vector2(-300, 0));
        Assert.Equal(0, slider.Value);
    }
}
