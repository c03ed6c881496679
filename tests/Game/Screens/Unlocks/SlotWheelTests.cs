/*
 * Tests the slot wheel's geometry, spin, snap and tap handling on a small wheel of numbers, where
 * places and frames can be worked out by hand. Wheel builds one in a popup canvas; SetupSpin must
 * then give it options before it can spin or snap. FramesUntil steps the game at 60 frames a
 * second and advances the shared frame count, which lets an event handler record when it fired.
 */
using Game.Menus;
using Game.Menus.Look;
using Game.Screens.Meta.Unlocks;
using Nolu.Utilities;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Unlocks;

public sealed class SlotWheelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();
    private int frame;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Three slots of 100 stand around the template's centre at 200, giving 100, 200 and 300.
    /// Moving down, a slot leaves at 50, half a slot below the lowest, and returns 300 higher;
    /// moving up, it leaves at 350 and returns 300 lower.
    /// </summary>
    [Theory]
    [InlineData(true, new float[] { 100, 200, 300 }, 50, 300)]
    [InlineData(false, new float[] { 100, 200, 300 }, 350, -300)]
    public void Set_up_lays_the_slots_from_the_lowest_about_the_template(
        bool topToBottom, float[] places, float popOutPoint, float popInOffset)
    {
        var wheel = Wheel(topToBottom);
        wheel.SetupSpin([0, 1, 2, 3]);

        Assert.Equal(places, Places(wheel));
        Assert.Equal((popOutPoint, popInOffset), (wheel.PopOutPoint, wheel.PopInOffset));
        Assert.Equal([0, 1, 2], wheel.Items.Select(slot => slot.Shown));
        // Two options for three slots start over from the first.
        wheel.SetupSpin([7, 8]);
        Assert.Equal([7, 8, 7], wheel.Items.Select(slot => slot.Shown));
    }

    [Fact]
    public void A_move_of_several_slots_wraps_each_slot_once_a_slot_and_counts_the_wraps()
    {
        var wheel = Wheel(topToBottom: true);
        wheel.SetupSpin([0, 1, 2]);

        // Each slot moves down 60: the lowest reaches 40, passes 50 and wraps to 340. The next 2.4
        // slots wrap the other two, making 3.0 slots in all, so the places are back where they
        // began.
        wheel.RotateByFraction(0.6f);
        Assert.Equal([340, 140, 240], Places(wheel));
        Assert.Equal(2, wheel.CurrentFocusPoint);

        wheel.RotateByFraction(2.4f);
        Assert.Equal([100, 200, 300], Places(wheel));
        Assert.Equal(1, wheel.CurrentFocusPoint);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_ends_where_a_snap_puts_the_wheel_after_its_finale(bool topToBottom)
    {
        var (spun, snapped) = (Wheel(topToBottom), Wheel(topToBottom));
        spun.SetupSpin([0, 1, 2]);
        snapped.SetupSpin([0, 1, 2]);
        var (finales, frameOfFinale) = (0, 0);
        spun.SpinFinaleStart += () => (finales, frameOfFinale) = (finales + 1, frame);

        var spin = spun.StartSpin(2.3f, 0.5f)!;
        // A wheel that is already spinning refuses a second spin with null.
        Assert.Null(spun.StartSpin(2.3f, 0.5f));
        var frames = FramesUntil(() => !spin.IsRunning);
        // The snapped wheel never spins and serves as the reference for the resting places and
        // focus point.
        snapped.SnapToResult();

        // On a straight curve the last 3 of 64 slots take the last 3/64 of the 2.8 s.
        Assert.InRange(frames, 168, 170);
        Assert.Equal(1, finales);
        // The 2.8 s are 168 frames, and 61/64 of them is about frame 160.
        Assert.InRange(frameOfFinale, 159, 162);
        Assert.Equal(Places(snapped), Places(spun));
        Assert.Equal(snapped.CurrentFocusPoint, spun.CurrentFocusPoint);
        Assert.Same(spun.Items[0], spun.PrizeEntry);

        // The game's own wheel travels up, so that the prize stops at the centre.
        Assert.Equal(topToBottom ? 300 : 200, spun.Items[0].Rect.AnchoredPosition.Y);
    }

    [Fact]
    public void A_snap_during_a_spin_stops_it_where_it_stands()
    {
        var wheel = Wheel(topToBottom: false);
        wheel.SetupSpin([0, 1, 2]);
        var spin = wheel.StartSpin(2.3f, 0.5f)!;
        game.Host.Run(0.7);

        wheel.SnapToResult();
        game.Host.Run(0.1);

        Assert.False(spin.IsRunning);
        Assert.False(wheel.IsSpinning);
        // The snap does not leave slots between places, though the spin was stopped partway.
        Assert.All(Places(wheel), place => Assert.Contains(place, new float[] { 100, 200, 300 }));
    }

    [Theory]
    [InlineData(0.0, 3, true)]
    [InlineData(0.0, 2, false)]
    [InlineData(0.6, 1, true)]
    [InlineData(0.2, 1, false)]
    public void Taps_hurry_a_spin_three_at_once_or_one_after_half_a_second(double after, int frames, bool hurried)
    {
        var wheel = Wheel(topToBottom: false);
        wheel.SetupSpin([0, 1, 2]);
        var spin = wheel.StartSpin(2.3f, 0.5f)!;

        game.Host.Run(after);
        Tap(frames);
        // Waiting time, tap and remainder are added up in frames and compared with 90, which is
        // 1.5 s; an unhurried spin needs about 168.
        var left = FramesUntil(() => !spin.IsRunning);

        // Unhurried, the spin takes 2.8 s; hurried at the latest after 0.6 s, it is over well within 1.5 s.
        Assert.Equal(hurried, after * 60 + frames + left < 90);
    }

    [Fact]
    public void A_spin_or_a_snap_needs_its_options_first()
    {
        var wheel = Wheel(topToBottom: true);
        wheel.SceneSetup();

        Assert.Equal("call SetupSpin first", Assert.Throws<InvalidOperationException>(wheel.SnapToResult).Message);
        Assert.Throws<InvalidOperationException>(() => wheel.StartSpin(1, 1));
    }

    /// <summary>
    /// Rounded to two decimals, because repeated float moves leave tiny errors that an exact
    /// comparison would catch.
    /// </summary>
    private static float[] Places(NumberWheel wheel) =>
        [.. wheel.Items.Select(slot => MathF.Round(slot.Rect.AnchoredPosition.Y, 2))];

    private NumberWheel Wheel(bool topToBottom)
    {
        // A cover keeps the taps from the page under it.
        var strip = new Stack().Size(400, 600);
        SceneManager.Root.AddChild(
            new UICanvas(CanvasOrder.Popups, new Box(Palette.Ink).FillWindow().BlockPointer(), strip.Centre()));
        return strip.Node.Add(new NumberWheel(strip)
        {
            TopToBottom = topToBottom,
            SpeedOverTime = [new ScaledCurve(Curve.Between(0, 1))],
        });
    }

    /// <summary>
    /// Stops after 600 frames, ten seconds, so a spin that never ends fails the caller's assertion
    /// instead of hanging the test.
    /// </summary>
    private int FramesUntil(Func<bool> done)
    {
        var frames = 0;
        for (; !done() && frames < 600; frames++, frame++)
            game.Host.Run(1 / 60.0);
        return frames;
    }

    /// <summary>
    /// Runs one frame fewer than asked between press and release, so 1 presses and releases with no
    /// step between. The loop's own variable hides the field, so these frames are not added to the
    /// shared count.
    /// </summary>
    private void Tap(int frames)
    {
        game.Host.Hold(Key.Space);
        for (var frame = 1; frame < frames; frame++)
            game.Host.Run(1 / 60.0);
        game.Host.Release(Key.Space);
    }

    private sealed class Slot : BaseSlotWheelElementUI
    {
        public Slot() => this.Size(100).CentreY(200);

        public int Shown { get; set; }
    }

    private sealed class NumberWheel(Widget strip)
        : SlotWheelBaseUI<int, Slot>(strip, new Template<Slot>("Slot", () => new()))
    {
        public override void SetItem(Slot element, int option) => element.Shown = option;
    }
}
