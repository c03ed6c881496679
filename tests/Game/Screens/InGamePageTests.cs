/*
 * Drives a live run without a screen and compares what its page draws with what the game has
 * counted: score, flip floater, callout, gem counter, reminders and pause popup. The tests move
 * time themselves through the host, by frames with Tick, by seconds with Run or up to a condition
 * with RunUntil. Drawing lags behind counting, so the time between an action and its assertion is
 * part of what a test checks.
 */
using System.Globalization;
using Game.Menus.Pages;
using Game.Motorbike.Drive;
using Game.Motorbike.Stunts;
using Game.Runs;
using Game.Runs.Scoring;
using Game.Screens.Run.Callouts;
using Game.Screens.Run.Counters;
using Game.Screens.Run.Floaters;
using Game.Screens.Run.Pausing;
using Nolu.UI_Kit.Screens;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens;

public sealed class InGamePageTests : RunScreenTest
{
    /// <summary>
    /// Read back from the drawn text and not from Stats, so that a late redraw shows as a
    /// difference. Text that is not a whole number throws.
    /// </summary>
    private int ShownScore => int.Parse(WaitFor<ScoreContainerUI>().ScoreText.Shown, CultureInfo.InvariantCulture);

    [Fact]
    public void A_flip_floats_over_the_bike_is_praised_and_only_then_merges_into_the_score()
    {
        var (floater, callout) = (WaitFor<ScoreFlipFloaterUI>(), WaitFor<CalloutUI>());
        Game.FlipOnTheSpot();
        Host.Tick(5);
        // The bike's world position is projected onto the canvas, as the floater's centre is
        // measured there.
        var bike = Gameplay.CameraRig.MainCamera.WorldToCanvas(Gameplay.BikeHandler.Position);
        Assert.Equal((true, "+1"), (floater.Text.IsActiveAndEnabled, floater.Text.Shown));
        Assert.Equal(bike.X, floater.Text.Widget.Centre.X, tolerance: 40);

        Host.RunUntil(() => Stats.flips > 0);
        Host.Run(0.1);
        // A single flip gives 1 point, or 2 if it was perfect. Stats.Score holds them already,
        // while the drawn score must still lag by just the amount that floats.
        var points = 1 + Stats.perfectFlips;
        Assert.Equal(($"+{points}", Stats.Score - points), (floater.Text.Shown, ShownScore));
        Assert.True(callout.Text.Widget.Alpha > 0);
        Assert.NotEqual("", callout.Text.Shown);

        Host.Run(2);
        Assert.Equal((Stats.Score, 0f, 0f), (ShownScore, floater.Text.Widget.Alpha, callout.Text.Widget.Alpha));
    }

    [Fact]
    public void The_score_and_the_buttons_fade_in_as_the_next_ride_starts()
    {
        Gameplay.BikeHandler.Bike!.Die();
        Game.RunToHomePage();
        var score = UI.Instance.InGameUI!.ScoreContainer;
        // An inactive counter counts as fully clear, whatever alpha its widget still holds.
        float Shown() => score.Node.ActiveInHierarchy ? score.Widget.AlphaInHierarchy : 0;
        List<float> shown = [Shown()];
        Game.Click(Terms.Ride);
        // The body samples before the iterator ticks, so the list holds the value before the click
        // and then one per frame, up to the first at full alpha.
        for (; shown[^1] < 1; Host.Tick())
            shown.Add(Shown());

        // Nothing of the ride shows while the menus go into the dark; then a slow fade, a little in each frame.
        Assert.All(shown.Take((int)(BackgroundUI.IntoTheDark * 60)), alpha => Assert.Equal(0, alpha));
        // Neighbouring frames are paired: a step below 0 would be a flicker, one above 0.25 a
        // jump.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.25f));
    }

    [Fact]
    public void Flips_landed_on_a_spent_tile_do_not_hang_over_the_bike()
    {
        Game.FlipOnTheSpot();
        Host.Tick(5);

        // The landing is handed to the bike in mid-flip, which spares the test from using up a
        // tile first.
        Gameplay.BikeHandler.Bike?.Land(new LandingEvent(perfect: false) { tileLandingLimitReached = true });
        Host.Tick(5);

        Assert.False(WaitFor<ScoreFlipFloaterUI>().Text.IsActiveAndEnabled);
        Assert.True(Reads(Terms.FlipLimitReached.Text));
    }

    [Fact]
    public void A_score_that_changes_within_the_redraw_interval_is_drawn_when_that_ends()
    {
        // With half a second between redraws, the 3 is drawn at once, while the 4 earned three
        // frames later has to wait for the interval to end and then shows as 7.
        ScoreSystem.Instance.Settings.scoreUIUpdateRate = 0.5f;
        foreach (var points in new[] { 3, 4 })
        {
            HeadlessGame.Earn(points);
            Host.Tick(3);
        }

        Assert.Equal(3, ShownScore);
        Host.Run(0.5);
        Assert.Equal(7, ShownScore);
    }

    [Fact]
    public void The_button_the_back_key_and_a_lost_focus_each_pause_the_run_until_it_is_resumed()
    {
        (Action Pause, Action Resume)[] ways =
        [
            (() => Host.Click(WaitFor<PauseButtonUI>()), () => Game.Click(Terms.Continue)),
            (() => Host.Press(Key.Escape), () => Host.Press(Key.Escape)),
            (() => Host.SetFocus(false), () => Host.Click(new Vector2(10, 10))),
        ];
        // Stays false only if no click or key that resumes the run also reaches the bike as
        // throttle.
        var accelerated = false;
        BikeAcceleration.BikeFirstAccelerate += () => accelerated = true;

        foreach (var (pause, resume) in ways)
        {
            pause();
            Host.Tick();
            var clock = Stats.time;
            // Focus that comes and goes during the pause must neither resume the run nor let its
            // clock move.
            Host.SetFocus(true);
            Host.SetFocus(false);
            Host.SetFocus(true);
            Host.Run(1);
            Assert.Equal((true, clock), (IsShown<PausePopupUI>(), Stats.time));

            resume();
            Host.Run(0.5);
            Assert.False(IsShown<PausePopupUI>());
            Assert.True(Stats.time > clock);
        }

        Assert.False(accelerated);
    }

    [Fact]
    public void Quitting_asks_first_and_pays_the_gems_on_the_counter()
    {
        // Four pickups read as 8 on the counter, and the same 8 must be paid out after quitting.
        HeadlessGame.Earn(score: 30, pickups: 4);
        Assert.Equal("8", WaitFor<InGameMediumCurrencyUI>().CounterText.Shown);
        Host.Press(Key.Escape);

        Game.Click(Terms.QuitRun);
        Game.Click(Terms.Stay);
        Host.Run(1);
        // Staying leads back to the pause popup; it neither resumes nor ends the run.
        Assert.True(GameplayController.IsPaused);
        Assert.True(IsShown<PausePopupUI>());
        Assert.False(Mode.IsGameModeFinished);

        Game.Click(Terms.QuitRun);
        Game.Click(Terms.EndRun);
        Game.RunToNextMode();
        Assert.Equal((8, PageID.Home), (GemsGained, UI.Instance.CurrentPageID));
    }

    [Fact]
    public void The_two_reminders_take_turns_and_go()
    {
        // Each turn lasts 1 + 4.5 seconds, so the reminders are read about 1, 6.5 and 12 seconds
        // after the test begins.
        foreach (var expected in new[] { (true, false), (false, true), (false, false) })
        {
            Host.Run(1);
            Assert.Equal(expected, (Reads(Terms.ReminderAccelerate.Text), Reads(Terms.ReminderFlip.Text)));
            Host.Run(4.5);
        }
    }
}
