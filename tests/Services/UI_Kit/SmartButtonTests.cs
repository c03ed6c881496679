/*
 * Checks when a press on the button types counts as a click: repeats within a short delay, a
 * disabled toggle, and a button held down. The host supplies the pointer input and the passing
 * time.
 */
using Nolu.UI_Kit.Buttons;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;

namespace Nolu.Tests.UI_Kit;

public sealed class SmartButtonTests : KitFixture
{
    private int clicks;

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Quick_repeats_are_dropped_and_the_button_recovers_even_in_a_pause(float timeScale)
    {
        Time.Scale = timeScale;
        var button = Show(new SmartButton(() => clicks++));
        Host.Click(button);
        Host.Run(0.3);
        // At 0.3 seconds after the accepted click this one is dropped. The next, at 0.5, counts,
        // so a dropped click does not restart the delay.
        Host.Click(button);
        Assert.Equal(1, clicks);

        Host.Run(0.2);
        Host.Click(button);
        button.Core.ResetInteraction();
        Host.Click(button);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void A_click_on_a_disabled_toggle_does_not_open_the_refusal_window()
    {
        var toggle = Show(new SmartToggle { Interactable = false });
        List<Color> tints = [];
        toggle.Core.OnColorTint += tints.Add;
        Host.Click(toggle);
        toggle.Interactable = true;
        Host.Click(toggle);
        // Coming straight after the last one, this click is dropped; had it counted, the toggle
        // would be off again.
        Host.Click(toggle);

        Assert.True(toggle.IsOn);
        Assert.Equal([toggle.Colors.Highlighted, toggle.Colors.Pressed], tints.Take(2));
    }

    [Fact]
    public void A_held_button_clicks_ever_faster_until_the_pointer_leaves()
    {
        List<int> frames = [];
        var button = Show(new SmartButtonHoldable(() => frames.Add(Time.FrameCount)));
        // With no delay between clicks the repeats of a held press get through.
        button.Core.DelayInteraction = 0;
        Host.Run(1);
        Host.Hover(button.Size(100));
        Host.Hold(Key.Mouse);
        var start = Time.FrameCount;
        Host.Run(0.5);
        Assert.InRange(frames[0] - start, 9, 10);
        // The first click comes 9 or 10 frames after the press, while the last two are 2 frames
        // apart.
        Assert.Equal(2, frames[^1] - frames[^2]);

        Host.MovePointer(Vector2.One);
        frames.Clear();
        Host.Run(0.5);
        Assert.Empty(frames);
    }
}
