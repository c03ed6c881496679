/*
 * Tests the reward track on the events page: the marker's position, the claiming walk that runs
 * when the page opens, and how the items look. The usual path is to push progress into an event's
 * track, call Open to choose that event and show the page, then wait until the view stops
 * animating before reading items and unclaimed steps. The marker and looping gain calculations are
 * also checked directly. Two tests look at the walk's timing, one by limiting it and one by
 * interrupting it with a drag.
 */
using Game.Collections.Prizes;
using Game.Menus.Pages;
using Game.Screens.Meta.SpecialEvents;
using Game.SpecialEvents;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.SpecialEvents;

public sealed class EventRewardTrackTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    private HeadlessHost Host => game.Host;

    private static SpecialEventService Service => SpecialEventService.Instance;

    private static EventRewardTrackProgressUI View => UI.Instance.GetPage<EventsPageUI>()!.RewardTrack;

    private static ISpecialEvent Shown => Service.PursuitEvent!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected values follow start + gain - max: 400 + 100 - 450 = 50 goes into the loop,
    /// while 0 + 100 - 450 = -350 is still that far short of the end.
    /// </summary>
    [Theory]
    [InlineData(100, 0u, 450u, -350)]
    [InlineData(100, 400u, 450u, 50)]
    [InlineData(30, 450u, 450u, 30)]
    public void Only_what_went_past_the_tracks_end_fills_the_looping_reward(int gain, uint start, uint max, int loop) =>
        Assert.Equal(loop, EventRewardTrackProgressUI.LoopingGain(gain, start, max));

    [Fact]
    public void The_marker_sits_on_a_steps_item_at_its_points_and_never_runs_past_the_bar()
    {
        Open();
        var items = View.Items;

        // Positions are compared to two decimal places, since the calculated one need not match
        // the layout bit for bit.
        Assert.All(items, item => Assert.Equal(item.PositionX, View.CalculateTrackerPosition(item.Required), 2));
        // 1000 points past the end may not put the marker further than 1 point past it, so the
        // position has to stop growing there.
        Assert.True(View.CalculateTrackerPosition(Shown.RewardTrack.MaxProgression + 1000f)
            <= View.CalculateTrackerPosition(Shown.RewardTrack.MaxProgression + 1f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.75f)]
    public void Short_of_the_first_step_the_marker_points_before_it_with_its_plate_inside_the_strip(float share)
    {
        var track = Shown.RewardTrack;
        // The cast drops any fraction, so the progress stays below the first step's requirement
        // for both shares.
        track.HandleProgress((uint)(share * track.GetStep(0).required));
        Open();
        Host.RunUntil(() => !View.IsAnimating, 5, "the track to stop");

        var (pointer, first) = (View.Tracker.PointerX, View.Items[0].PositionX);
        // The upper bound moves with the share: at 0 the pointer may reach half of the way to the
        // first item, at 0.75 it may reach 0.875 of it.
        Assert.InRange(pointer, 0, first - (first * (1 - share) / 2));
        // Both rectangles are in canvas space, so subtracting the view's left edge gives the
        // plate's start within the strip. Half a unit of overhang is tolerated.
        var plateStart = View.Tracker.Widget.CanvasRect.Min.X - View.Widget.CanvasRect.Min.X;
        Assert.InRange(plateStart, -0.5f, pointer);
    }

    [Fact]
    public void Opening_the_page_claims_each_step_reached_and_a_kill_right_after_keeps_the_claims()
    {
        var track = Shown.RewardTrack;
        // Progress lands exactly on the second step's requirement, which counts as reached, so two
        // steps are waiting to be claimed.
        track.HandleProgress(track.GetStep(1).required);
        var gems = CurrencyService.Instance.Medium.CurrentValue;
        Open();
        Host.RunUntil(() => !View.IsAnimating, 20, "the track to stop");

        var second = ((LegacyEventRewardTrackItem)View.Items[1]).ItemUI;
        Assert.Equal((0, true, true), (track.UnclaimedSteps.Count(), second.IsClaimed, track.HasSeenRewardTrack));
        // Killed with no further frames after the claims, so they must already be in the save by
        // then.
        Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        Assert.False(Service.PursuitEvent!.RewardTrack.UnclaimedSteps.Any());
        Assert.True(CurrencyService.Instance.Medium.CurrentValue >= gems);
    }

    [Fact]
    public void A_claimed_steps_tick_leaves_its_amount_to_be_read()
    {
        var track = Shown.RewardTrack;
        track.HandleProgress(track.GetStep(0).required);
        Open();
        Host.RunUntil(() => !View.IsAnimating, 20, "the track to stop");

        var first = ((LegacyEventRewardTrackItem)View.Items[0]).ItemUI;
        // The overlap check below means something only for a claimed item, where the tick belongs.
        Assert.True(first.IsClaimed);
        Assert.False(first.Tick.Widget.CanvasRect.Overlaps(first.Amount.Widget.CanvasRect),
            $"the tick at {first.Tick.Widget.CanvasRect} covers the amount at {first.Amount.Widget.CanvasRect}");
    }

    [Fact]
    public void A_whole_track_is_walked_and_claimed_in_a_few_seconds()
    {
        var track = Shown.RewardTrack;
        track.HandleProgress(track.MaxProgression);
        // No settling time, so the four seconds below cover the whole walk from the moment the
        // page is asked for.
        Open(settle: 0);

        Host.RunUntil(() => !View.IsAnimating, 4, "the track to stop");
        Assert.Empty(track.UnclaimedSteps);
    }

    [Fact]
    public void A_drag_of_the_strip_during_the_animation_claims_every_step_left_at_once()
    {
        var track = Shown.RewardTrack;
        track.HandleProgress(track.MaxProgression);
        // Long enough for the walk to have begun and too short for it to finish, as the next
        // assertion confirms.
        Open(settle: 0.2);
        Assert.True(View.IsAnimating);

        Host.Drag(View, new Vector2(-200, 0), frames: 4);

        // Read straight after the drag without more waiting, so the remaining claims have to
        // happen during the drag itself.
        Assert.Equal((false, 0), (View.IsAnimating, track.UnclaimedSteps.Count()));
    }

    [Fact]
    public void A_booster_and_an_effect_are_collection_cards_as_tall_as_the_amounts_ticked_once_reached_and_framed_for_a_bonus()
    {
        var shown = Service.NonPursuitEvent!;
        var track = shown.RewardTrack;
        var steps = Enumerable.Range(0, track.Count).Select(track.GetStep).ToList();
        // Single makes the test fail if the event's track holds no booster or more than one, and
        // likewise for the effect.
        var booster = steps.Single(step => step.ID == RewardNames.Booster);
        var effect = steps.Single(step => step.ID == RewardNames.RandomVFX);
        // Progress stops at the booster's requirement, which leaves the effect further along
        // unreached: hence a tick on the first card and none on the second.
        track.HandleProgress(booster.required);
        Open(shown);
        Host.RunUntil(() => !View.IsAnimating, 20, "the track to stop");

        var cards = View.Items.OfType<MetaItemRewardTrackItemData>().ToList();
        Assert.Equal([booster.ID, effect.ID], cards.Select(card => steps[(int)card.StepIndex].ID));
        // One distinct height over all items means that cards and plain amounts are equally tall.
        Assert.Single(View.Items.Select(item => item.Widget.Size.Y).Distinct());
        Assert.Equal([true, false], cards.Select(card => card.IsClaimedShown));

        // The preview adds just the distance from booster to effect, so its range ends exactly on
        // the effect. Both cards are expected to be framed, the claimed one included.
        View.HighlightPotentialRewards((int)(effect.required - booster.required));
        Assert.All(cards, card => Assert.True(card.IsHighlighted));
        View.RemovePotentialRewards();
        Assert.DoesNotContain(cards, card => card.IsHighlighted);
    }

    private void Open(double settle = 0.5) => Open(Shown, settle);

    private void Open(ISpecialEvent shown, double settle = 0.5)
    {
        // The event has to be chosen before the page is shown, because without one the events page
        // gives way to the trials page.
        Service.SetLastOpenedEventUIType(shown);
        UI.Instance.GoToPage(PageID.SpecialEvents);
        Host.Run(settle);
    }
}
