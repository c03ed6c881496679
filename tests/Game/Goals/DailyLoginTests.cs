/*
 * Drives the daily login reward through a headless game: the claim and its local-midnight
 * deadline, the track with its bikes and fallback, the popup and the home page's count. Tests of
 * the screen start from Unlocked, which makes a claim due and waits for the popup; once that has
 * opened, the day is paid. Tests of the track call GainDailyReward directly, which pays without
 * asking whether a day is due, so a loop stands for that many days. The state lives in the game's
 * singletons, so a game must be started before they are read.
 */
using System.Globalization;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Foundation.Conditions;
using Game.Goals.DailyLogin;
using Game.Menus.Bars;
using Game.Menus.Home;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Screens.Meta.Cards;
using Game.Screens.Meta.DailyLogin;
using Game.Screens.Meta.Saves;
using Game.Screens.Meta.Unlocks;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Goals;

public sealed class DailyLoginTests
{
    // Noon in UTC is 17:00 here, so the local day ends seven hours later.
    private static readonly TimeZoneInfo East = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null);

    private static DailyLoginSystem Dailies => DailyLoginSystem.Instance;

    private static DailyLoginRewardTrack Track => Dailies.RewardTrack;

    private static VehicleCollection Bikes => VehicleService.Instance.VehicleCollection;

    private static HomePageUI Home => Assert.IsType<HomePageUI>(UI.Instance.GetPage(PageID.Home));

    private static DailyLoginPopupUI? Popup => SceneManager.Find<DailyLoginPopupUI>();

    /// <summary>
    /// Other tests lean on this shape. The fallback must not be a bike, because it is what a bike's
    /// step pays once the bike is owned or the track has gone round.
    /// </summary>
    [Fact]
    public void The_authored_track_is_whole_weeks_with_bikes_and_ends_on_a_bike()
    {
        using var game = HeadlessGame.Returning();
        Assert.Equal(0, Track.NumberOfSteps % DailyLoginSettings.DaysPerWeek);
        Assert.InRange(Track.GetVehicleRewardCount(), 2, int.MaxValue);
        Assert.True(DailyLoginRewardTrack.IsVehicleStep(Track.steps[^1]));
        Assert.False(DailyLoginRewardTrack.IsVehicleStep(Track.GetFallbackReward()));
        Assert.InRange(Track.GetFallbackReward().amount, 1, int.MaxValue);
    }

    [Fact]
    public void The_home_page_claims_a_day_once_until_local_midnight_and_a_relaunch_keeps_every_claim()
    {
        using var game = Unlocked(East);
        var popup = Assert.IsType<DailyLoginPopupUI>(Popup);
        // Showing the popup has already claimed the day, hence a progress of 1 with no button
        // pressed.
        Assert.Equal((1u, 7), (Track.CurrentProgress, popup.DailyLoginItems.Count));
        // The midnight that ends 11 March at UTC+5 is 19:00 UTC on the same date, so the deadline
        // follows the player's zone and is no 24-hour wait.
        Assert.Equal(new DateTime(2026, 3, 11, 19, 0, 0, DateTimeKind.Utc), Dailies.NextDailyLoginReward);

        game.Host.Press(Key.Escape);
        game.Host.RunUntil(() => Popup is null);
        ReopenHome(game);
        Assert.Null(Popup);

        // From noon, 6.9 hours lead to about 18:54 UTC, a few minutes short of the deadline at
        // 19:00.
        game.Relaunch(TimeSpan.FromHours(6.9));
        game.RunToMainScene();
        game.RunToHomePage();
        Assert.Equal((1u, null), (Track.CurrentProgress, Popup));

        // Three days away move the track on by one day, not three.
        game.Relaunch(TimeSpan.FromDays(3));
        game.RunToMainScene();
        game.RunToHomePage();
        game.Host.RunUntil(() =>
        {
            game.PutAsideTheCompetitions();
            return Popup is not null;
        }, 2);
        Assert.Equal(2u, Track.CurrentProgress);

        game.RelaunchAndCheckSave();
    }

    [Fact]
    public void The_home_tabs_dot_counts_what_waits_on_home_while_home_is_open_and_from_another_page()
    {
        using var game = Unlocked();
        var tab = Assert.IsType<MenuTab>(UI.Instance.MenuTabBar.GetTabBar(PageID.Home));
        var dot = Assert.Single(tab.Node.GetAllInChildren<DotAlertUI>(includeInactive: true));
        game.Click(Terms.OK);
        game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen, 5);
        var count = Home.GetNotificationCount().ToString(CultureInfo.InvariantCulture);
        Assert.NotEqual("0", count);

        Assert.Contains(dot.Node.GetAllInChildren<Label>(), label => label is { IsActiveAndEnabled: true } && label.Shown == count);
        // The count taken on the home page is compared again from here, so leaving must neither
        // clear the dot nor change its number.
        UI.Instance.GoToPage(PageID.Collection);
        game.Host.RunUntil(() => UI.Instance.CurrentPage is not HomePageUI, 5);
        Assert.Contains(dot.Node.GetAllInChildren<Label>(), label => label is { IsActiveAndEnabled: true } && label.Shown == count);
    }

    [Fact]
    public void A_crash_just_after_the_claim_keeps_what_it_paid()
    {
        using var game = Unlocked();
        var gems = CurrencyService.Instance.Medium.CurrentValue;

        // No orderly quit comes before the relaunch, so the progress, the balance and the next due
        // time must have been saved by now. The gems were read after the claim and include what it
        // paid.
        game.Host.Kill();
        game.Relaunch();

        Assert.Equal((1u, gems, false), (Track.CurrentProgress, CurrencyService.Instance.Medium.CurrentValue,
            Dailies.HaveDailyRewardToClaim()));
    }

    [Fact]
    public void A_second_popup_of_the_same_day_pays_nothing_and_closes_at_once()
    {
        using var game = Unlocked();
        game.Host.Press(Key.Escape);
        game.Host.RunUntil(() => Popup is null);
        var gems = CurrencyService.Instance.Medium.CurrentValue;

        // Shown directly, without the home page deciding whether a day is due, so the popup itself
        // has to refuse. It gets one tick to close.
        DailyLoginPopupUI.Template.ShowPopup();
        game.Host.Tick();

        Assert.Equal((1u, gems), (Track.CurrentProgress, CurrencyService.Instance.Medium.CurrentValue));
        Assert.Null(Popup);
        Assert.False(PopupController.IsAnyPopupOpen);
    }

    [Fact]
    public void Without_the_unlock_nothing_is_offered_or_counted_and_once_it_holds_the_first_day_is_due()
    {
        // The settings hold this very object, so lowering its minutes further down meets the
        // condition in the running game.
        var unmet = new TotalMinutesPlayedCondition { requiredPlayedMinutes = 10 };
        // Does without Unlocked, which waits for a popup that must not come here. The claim is
        // made due so that the condition is what holds it back.
        using var game = HeadlessGame.Returning(prepare: () =>
        {
            DailyLoginSettings.Instance.unlockCondition = [unmet];
            MakeDue();
        });
        game.Host.Run(1);
        Assert.Null(Popup);
        var count = Home.GetNotificationCount();

        unmet.requiredPlayedMinutes = 0;
        Assert.Equal(count + 1, Home.GetNotificationCount());
        ReopenHome(game);
        game.Host.RunUntil(() => Popup is not null, 1);
    }

    [Fact]
    public void A_claim_just_before_midnight_is_due_again_a_minute_later()
    {
        // 18:59 UTC is 23:59 in the eastern zone, so one minute of sleep reaches local midnight. A
        // rule of 24 hours since the last claim would fail here.
        var lastMinute = new DateTime(2026, 3, 11, 18, 59, 0, DateTimeKind.Utc);
        using var game = HeadlessGame.Fresh(new HeadlessOptions { UtcNow = lastMinute, TimeZone = East });

        Dailies.GainDailyReward();
        Assert.False(Dailies.HaveDailyRewardToClaim());

        game.Host.Sleep(TimeSpan.FromMinutes(1));
        game.Host.Tick();
        Assert.True(Dailies.HaveDailyRewardToClaim());
    }

    [Fact]
    public void The_whole_track_pays_its_bikes_then_starts_again_with_the_fallback_in_their_place()
    {
        using var game = HeadlessGame.Fresh();
        var days = Track.NumberOfSteps;
        var bikes = Track.steps.Where(DailyLoginRewardTrack.IsVehicleStep).Select(Bike).ToList();

        for (var day = 0; day < days; day++)
            Dailies.GainDailyReward();

        Assert.All(bikes, bike => Assert.True(Bikes.IsUnlocked(bike)));
        // The last step closes the round: the completions go to 1 and the progress back to 0,
        // while the login days are not reset.
        Assert.Equal((1, 0u, days), (Dailies.GetCompletionCount, Track.CurrentProgress, Dailies.LoginDays));
        var firstBikeDay = Array.FindIndex(Track.steps, DailyLoginRewardTrack.IsVehicleStep);
        Assert.Same(Track.GetFallbackReward(), Track.GetStep(firstBikeDay, Dailies.GetCompletionCount));

        for (var day = 0; day < firstBikeDay; day++)
            Assert.NotSame(Track.GetFallbackReward(), Dailies.GainDailyReward());
        var gems = CurrencyService.Instance.Medium.CurrentValue;
        Assert.Same(Track.GetFallbackReward(), Dailies.GainDailyReward());
        Assert.Equal(gems + Track.GetFallbackReward().amount, CurrencyService.Instance.Medium.CurrentValue);
    }

    [Fact]
    public void The_save_slots_start_the_track_over_as_never_completed_with_the_bikes_owned_passed()
    {
        using var game = HeadlessGame.Returning();
        for (var day = 0; day < Track.NumberOfSteps + 2; day++)
            Dailies.GainDailyReward();
        Assert.Equal((1, 2u), (Dailies.GetCompletionCount, Track.CurrentProgress));
        UI_SaveSlots.Template.ShowPopupOverlay();

        game.Click(Terms.SaveSlotsDailyLogin);
        // The kill leaves no orderly quit to save the reset, so it must have been saved with the
        // click.
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();

        // The bikes are all owned: a day that reaches one of theirs pays the fallback.
        Assert.Equal((0, 0u, 0), (Dailies.GetCompletionCount, Track.CurrentProgress, Dailies.LoginDays));
        // With the completions back at 0 this is no second round: owning the bike is what turns
        // its step into the fallback.
        var firstBikeDay = Array.FindIndex(Track.steps, DailyLoginRewardTrack.IsVehicleStep);
        for (var day = 0; day < firstBikeDay; day++)
            Assert.NotSame(Track.GetFallbackReward(), Dailies.GainDailyReward());
        Assert.Same(Track.GetFallbackReward(), Dailies.GainDailyReward());
    }

    /// <summary>
    /// In these rows the share is the day over the last bike's day, capped at 1. Day 10 of 7, 14,
    /// 21 lies 3/7 of the way from the marker at 1/3 to the one at 2/3, which gives 10/21. With
    /// bikes on days 4 and 14, day 2 is halfway to a marker at 4/14, so 1/7.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7f, 14, 21 }, 0, 0f)]
    [InlineData(new[] { 7f, 14, 21 }, 1, 1 / 21f)]
    [InlineData(new[] { 7f, 14, 21 }, 7, 1 / 3f)]
    [InlineData(new[] { 7f, 14, 21 }, 10, 10 / 21f)]
    [InlineData(new[] { 7f, 14, 21 }, 21, 1f)]
    [InlineData(new[] { 7f, 14 }, 20, 1f)]
    [InlineData(new[] { 4f, 14 }, 2, 1 / 7f)]
    public void The_bar_fills_by_days_from_its_start_to_the_first_bike_and_on_between_bikes(
        float[] bikeDays, int day, float share)
    {
        var positions = DailyLoginPopupUI.MarkerPositions(bikeDays);
        Assert.Equal(1, positions[^1]);
        Assert.Equal(share, DailyLoginPopupUI.FillFor(bikeDays, positions, day), 4);
    }

    [Fact]
    public void A_week_shows_its_days_and_a_bike_day_opens_the_bike()
    {
        using var game = Unlocked(prepare: () =>
        {
            // Six days are claimed here so that the popup pays the seventh, the first bike. They
            // move the due time on, so the claim has to be made due again afterwards.
            for (var day = 0; day < 6; day++)
                Dailies.GainDailyReward();
            MakeDue();

            // A player who has been given the packs for the parts' levels: the message would hold up the daily reward.
            var shards = Game.Collections.Shards.ShardSystem.Instance;
            (shards.State.pendingCompensationPacks, shards.State.economyReworkCompensationClaimed) = (0, true);
            shards.SetDirty();
        });
        var popup = Assert.IsType<DailyLoginPopupUI>(Popup);
        var days = popup.DailyLoginItems.Cast<DailyLoginItemsUI>().ToList();

        Assert.Equal(["Day 1", "Day 7"], new[] { days[0], days[6] }.Select(day => day.DayLabel.Shown));
        game.Host.RunUntil(() => SceneManager.Find<VehicleUnlockPopupUI>() is not null, 2);
        game.Host.Run(0.5);
        Assert.True(Bikes.IsUnlocked(Bike(Track.steps[6])));
        Assert.Equal([true, false, true], new[] { days[5].IsClaimed, days[6].IsHighlighted, days[6].IsClaimed });
        Assert.True(popup.RewardTrackItems[0].IsClaimed);

        // The bikes of days 7, 14 and 21 share the bar evenly, so that a day is a 21st of it: with seven days claimed,
        // the bar reaches the eighth.
        Assert.Equal(8 / 21f, popup.FillTarget, 4);
    }

    [Fact]
    public void A_track_gone_round_once_shows_no_days_a_full_bar_and_every_bike_won()
    {
        using var game = Unlocked(prepare: () =>
        {
            // Leaves two days of the second round claimed, and the popup takes the third. By days
            // alone the bar would stand near its start; the completed round is what fills it.
            for (var day = 0; day < Track.NumberOfSteps + 2; day++)
                Dailies.GainDailyReward();
            MakeDue();
        });
        var popup = Assert.IsType<DailyLoginPopupUI>(Popup);

        Assert.All(popup.DailyLoginItems.Cast<DailyLoginItemsUI>(), day => Assert.False(day.DayLabel.Node.ActiveSelf));
        Assert.All(popup.RewardTrackItems, bike => Assert.True(bike.IsClaimed));
        Assert.Equal(1, popup.FillTarget);
    }

    [Fact]
    public void An_older_save_is_placed_past_what_it_owns_and_given_the_first_bike_it_lacks()
    {
        using var game = HeadlessGame.Fresh();
        // Indexes from zero: 6, 13 and 20 for bikes on days 7, 14 and 21. The test needs at least
        // three bikes on the track.
        var bikeDays = Enumerable.Range(0, Track.NumberOfSteps)
            .Where(i => DailyLoginRewardTrack.IsVehicleStep(Track.steps[i])).ToArray();
        Bikes.Unlock(Bike(Track.steps[bikeDays[0]]), select: false);
        Bikes.Unlock(Bike(Track.steps[bikeDays[2]]), select: false);

        // With the first and third bikes owned, the upgrade grants the second and sets the
        // progress just after its step, 13 + 1 = 14. Owning the third does not draw the track
        // further.
        DailyLoginSystem.HandleUpgrade();

        Assert.True(Bikes.IsUnlocked(Bike(Track.steps[bikeDays[1]])));
        Assert.Equal((uint)bikeDays[1] + 1, Track.CurrentProgress);
        // The first bike's step was passed without the track paying it, so it is listed as
        // unclaimed though the bike is owned.
        Assert.Equal([bikeDays[0]], Track.UnclaimedSteps.Select(step => Array.IndexOf(Track.steps, step)));
    }

    [Fact]
    public void A_bike_of_the_track_is_kept_out_of_rolls_and_its_card_tells_its_day()
    {
        using var game = HeadlessGame.Returning();
        var day = Array.FindIndex(Track.steps, DailyLoginRewardTrack.IsVehicleStep);
        var bike = Bike(Track.steps[day]);
        var card = SceneManager.Root.AddChild(MetaCardUI.ForPack());

        card.Initialize(bike.ToShardID());

        // Steps count from zero and the card's text from one: index 6 reads as day 7.
        Assert.Equal(Terms.MetaCardUnlockDaily.Format(day + 1), card.NameShown);
        Assert.False(Bikes.IsAvailableForRoll(bike));
    }

    private static VehicleID Bike(Nolu.Rewards.RewardDefinition step) =>
        DailyLoginRewardTrack.TryGetVehicle(step, out var id) ? id : VehicleID.Invalid;

    /// <summary>A returning player, past the starter rounds, with the first claim on screen.</summary>
    private static HeadlessGame Unlocked(TimeZoneInfo? zone = null, Action? prepare = null)
    {
        // The prepare action runs after MakeDue. One that claims days moves the due time on and
        // must end with its own MakeDue, or the popup would not come.
        var game = HeadlessGame.Returning(
            new HeadlessOptions { TimeZone = zone ?? TimeZoneInfo.Utc },
            () =>
            {
                MakeDue();
                prepare?.Invoke();
            });
        // Each day is had in the game itself from now on.
        game.PutsOffTheDailyReward = false;

        // The competitions' popups come before the daily reward, and a player closes them.
        game.Host.RunUntil(() =>
        {
            game.PutAsideTheCompetitions();
            // Waits for the opening to finish, not just for the popup to exist, so that callers
            // can use it at once.
            return Popup is { IsOpening: false };
        }, 2);
        return game;
    }

    private static void MakeDue()
    {
        // Zero lies before the times on the tests' clocks, so the claim is due at once. The field
        // is written around the system's own methods, hence the state is marked dirty by hand.
        Dailies.State.nextDailyLoginReward = 0;
        Dailies.SetStateDirty();
    }

    /// <summary>
    /// Leaves for another page first, because the reward is offered on coming to the home page. The
    /// last wait gives a popup time to appear, so callers may also assert that none did.
    /// </summary>
    private static void ReopenHome(HeadlessGame game)
    {
        UI.Instance.GoToPage(PageID.Trials);
        game.Host.Run(1);
        UI.Instance.GoToPage(PageID.Home);
        game.RunToHomePage();
        game.Host.Run(0.5);
    }
}
