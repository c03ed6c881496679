/*
 * Presses keys against a page with a main action and a back action, and compares the log of
 * actions with what should have answered. Tests lay popups or a focused field over that page, or
 * hide it, to see who gets the keys. A button must have been shown in a picture before a key can
 * work it, so the order of ticks and presses matters.
 */
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

public sealed class KeyRoutingTests : WidgetFixture
{
    private readonly List<string> actions = [];

    public KeyRoutingTests()
    {
        Show(new Stack(Action("ride").MainAction()).OnBackKey(() => actions.Add("leave")));
        // Shows the page once, so that the first key of a test can already work its button.
        Host.Tick();
    }

    [Theory]
    [InlineData(Key.Space, "ride")]
    [InlineData(Key.Enter, "ride")]
    [InlineData(Key.PadSouth, "ride")]
    [InlineData(Key.Escape, "leave")]
    [InlineData(Key.PadEast, "leave")]
    public void Each_key_has_its_role(Key key, string expected)
    {
        Host.Press(key);
        Assert.Equal([expected], actions);
    }

    [Fact]
    public void A_popup_takes_the_keys_and_keeps_them_from_the_page_even_when_it_has_no_use_for_them()
    {
        var confirm = Action("confirm").MainAction();
        var popup = Show(new Stack(Block().FillWindow(), confirm).OnBackKey(() => actions.Add("close")));
        PressBoth();
        // With its button disabled and its shortcut gone, the popup still swallows the second pair
        // of keys; only the third pair, after it is hidden, reaches the page.
        confirm.Interactable = false;
        popup.Node.Get<Shortcut>()?.DestroyImmediately();
        PressBoth();
        popup.Hidden();
        PressBoth();

        Assert.Equal(["confirm", "close", "ride", "leave"], actions);
    }

    [Fact]
    public void A_shortcut_answers_again_once_it_shows_again_after_every_other_went_away()
    {
        // The page from the constructor is the canvas's first child.
        var page = Canvas.Node.Children[0];
        page.SetActive(false);
        PressBoth();
        page.SetActive(true);
        PressBoth();

        Assert.Equal(["ride", "leave"], actions);
    }

    [Fact]
    public void A_key_works_a_button_only_once_a_picture_has_shown_it()
    {
        Show(new Stack(Block().FillWindow(), Action("confirm").MainAction()));
        // This frame makes no picture, so the first Space does nothing, not even ride on the page
        // beneath; the second finds the button shown.
        Host.TickUnseen();
        Host.Press(Key.Space);
        Host.Press(Key.Space);

        Assert.Equal(["confirm"], actions);
    }

    [Fact]
    public void A_key_that_was_down_before_the_button_showed_never_presses_it()
    {
        Host.Hold(Key.Space);
        Show(new Stack(Block(), Action("revive").MainAction()));
        // Holding on and then letting go must press neither revive nor the page's ride.
        Host.Hold(Key.Space);
        Host.Release(Key.Space);
        Assert.Empty(actions);
    }

    [Fact]
    public void A_focused_field_takes_all_keys_until_it_goes_away()
    {
        var field = Show(new Stack().Size(10).TopLeft());
        UIInput.KeyboardFocus = field;
        PressBoth();
        Assert.Empty(actions);

        // The focus is not cleared by hand: hiding the field must be enough to give the keys back.
        field.Hidden();
        PressBoth();
        Assert.Equal(["ride", "leave"], actions);
    }

    private Button Action(string name) => new Button(() => actions.Add(name)).Size(200);

    // As a player would, once the screen has shown what changed.
    private void PressBoth()
    {
        Host.Tick();
        Host.Press(Key.Space);
        Host.Press(Key.Escape);
    }
}
