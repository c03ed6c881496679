/*
 * Runs the special event service inside a headless game and checks its calendar, the replacement
 * of events that have ended, unlocking, the reward for seeing a new event, the looping reward and
 * what survives a quit or kill. A test takes events from the service, changes them or moves the
 * clock, then updates the state or relaunches and looks again. The service is looked up at each
 * access, so after a relaunch it has to be asked for its events anew; objects held in locals
 * belong to the earlier session.
 */
using Game.Goals.Missions;
using Game.SpecialEvents;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events.SpecialEvents;

public sealed class SpecialEventServiceTests
{
    private static SpecialEventService Events => SpecialEventService.Instance;

    /// <summary>
    /// DateTime equality compares ticks and ignores the kind, so these values of unspecified kind
    /// can be compared with the service's dates.
    /// </summary>
    private static DateTime Local(int month, int day, int hour = 0) => new(2026, month, day, hour, 0, 0);

    [Fact]
    public void The_calendar_runs_its_entries_in_turn_with_a_pursuit_beside_each()
    {
        // The calendar starts on 5 January: the race's week, then the elimination's, over and over.
        using var game = HeadlessGame.Returning();

        // The elimination's week begins on 9 March, nine weeks after 5 January; an odd number of
        // weeks means the second entry. The start lies a whole number of days before a launch at
        // noon, which gives noon on 8 March, while the end falls on midnight.
        Assert.Equal(
            [(SpecialEventType.Elimination, Local(3, 8, 12), Local(3, 15)), (SpecialEventType.Pursuit, Local(3, 8, 12), Local(3, 15))],
            Events.ActiveEvents.Select(active => (active.EventType, ToMinute(active.StartDate), active.EndDate)));

        // Four days carry the clock past the end on 15 March, and UpdateState then replaces both
        // events.
        game.Host.Sleep(TimeSpan.FromDays(4));
        Events.UpdateState();
        Assert.Equal(
            [(SpecialEventType.Race, Local(3, 15, 12)), (SpecialEventType.Pursuit, Local(3, 15, 12))],
            Events.ActiveEvents.Select(active => (active.EventType, ToMinute(active.StartDate))));
    }

    /// <summary>
    /// The time since the entry's week began is rounded up to whole days and taken off the date.
    /// Noon on 14 January is 2.5 days after the 12th, so 3 days are taken off, giving noon on the
    /// 11th. Noon on 31 December is 4.5 days before the 5th; -4.5 rounds up to -4, giving noon on 4
    /// January.
    /// </summary>
    [Theory]
    [InlineData("2026-01-05 00:00", SpecialEventType.Race, "2026-01-05 00:00")]
    [InlineData("2026-01-05 00:30", SpecialEventType.Race, "2026-01-04 00:30")] // rounded up to the second day
    [InlineData("2026-01-14 12:00", SpecialEventType.Elimination, "2026-01-11 12:00")]
    [InlineData("2026-01-19 00:00", SpecialEventType.Race, "2026-01-19 00:00")]
    [InlineData("2025-12-31 12:00", SpecialEventType.Race, "2026-01-04 12:00")] // before the start: the first, to come
    public void The_calendar_entry_of_a_date_starts_a_whole_number_of_days_before_it(
        string date, SpecialEventType type, string start)
    {
        using var game = HeadlessGame.Returning();
        var scheduler = Events.Scheduler;
        scheduler.UpdateEnabledEvents();

        var entry = scheduler.CalculateScheduleForDate(Parse(date), out var startDate);

        Assert.Equal((type, Parse(start)), (entry?.EventType, startDate));
    }

    [Fact]
    public void Before_the_calendars_start_its_first_events_stand_with_their_tracks_through_visits_of_the_home_page()
    {
        using var game = HeadlessGame.Returning(new() { UtcNow = new(2025, 12, 31, 12, 0, 0, DateTimeKind.Utc) });
        game.RunToHomePage();
        var shown = Events.ActiveEvents.ToList();
        Assert.Equal([SpecialEventType.Race, SpecialEventType.Pursuit], shown.Select(active => active.EventType));
        // The 30 points mark this track, so an event that was quietly made again would show up by
        // its empty track.
        shown[0].RewardTrack.HandleProgress(30);
        var created = 0;
        // Subscribed after the first events exist, so the counter sees only events made during the
        // visits.
        Events.OnNewEventCreated += _ => created++;

        for (var visit = 0; visit < 5; visit++)
        {
            Game.Menus.Pages.UI.Instance.GoToPage(Game.Menus.Pages.PageID.Store);
            game.Host.Run(0.5);
            Game.Menus.Pages.UI.Instance.GoToPage(Game.Menus.Pages.PageID.Home);
            game.Host.Run(0.5);
        }

        Assert.Equal(shown, Events.ActiveEvents);
        Assert.Equal((0, 30u), (created, shown[0].RewardTrack.CurrentProgress));
    }

    [Fact]
    public void A_pursuit_that_ends_first_is_made_again_and_leaves_the_running_event_and_its_track_alone()
    {
        using var game = HeadlessGame.Returning();
        var elimination = Events.NonPursuitEvent!;
        elimination.RewardTrack.HandleProgress(30);
        var pursuit = (PursuitSpecialEvent)Events.PursuitEvent!;
        // Moving the start back four days puts the pursuit's end in the past, while the
        // elimination keeps its own dates.
        pursuit.Data.eventStartDate = pursuit.Data.eventStartDate.AddDays(-4);

        Events.UpdateState();

        Assert.Same(elimination, Events.NonPursuitEvent);
        Assert.NotSame(pursuit, Events.PursuitEvent);
        Assert.Equal(30u, elimination.RewardTrack.CurrentProgress);
    }

    [Fact]
    public void A_quit_on_the_splash_keeps_the_events_what_was_seen_and_what_was_claimed()
    {
        using var game = HeadlessGame.Returning();
        var track = Events.NonPursuitEvent!.RewardTrack;
        track.HandleProgress(30);
        Assert.True(track.ClaimReward(track.steps[0]));
        Events.MarkEventAsSeen(SpecialEventType.Elimination);
        var before = Events.ActiveEvents.Select(active => (active.EventType, active.StartDate)).ToList();

        game.Host.Relaunch();
        // Stops where the core is initialized but the scheduler has not loaded its events yet. The
        // relaunch below quits from this state, and that quit must not overwrite the stored events
        // with the ones not loaded.
        game.Host.RunUntil(() => Nolu.Lifecycle.Core.Instance is { IsInitialized: true });
        Assert.False(Events.Scheduler.HasLoadedEvents);
        game.Relaunch();
        game.RunToMainScene();

        track = Events.NonPursuitEvent!.RewardTrack;
        Assert.Equal(before, Events.ActiveEvents.Select(active => (active.EventType, active.StartDate)));
        Assert.True(Events.NonPursuitEvent!.HasSeenEvent);
        Assert.Equal((30u, false), (track.CurrentProgress, track.IsUnclaimed(track.steps[0])));
    }

    [Fact]
    public void The_events_unlock_once_with_the_starter_round_that_opens_the_races()
    {
        using var game = HeadlessGame.NewPlayer();
        game.Host.Hold(Skarvo.Platform.Inputs.Key.Space);
        game.Host.RunUntil(() => Game.Menus.Onboarding.FirstRunTutorial.Instance.IsFinished, 30);
        game.Host.Release(Skarvo.Platform.Inputs.Key.Space);
        var missions = MissionSystem.Instance;
        var unlocks = 0;
        Events.OnUnlocked += () => unlocks++;
        Assert.False(Events.IsUnlocked);

        // Each turn fills the counters of the active round and claims it, then runs a second so
        // that the next round can come up. The unlock must fire in just one of these turns.
        while (!missions.CompletedStarterMissions)
        {
            missions.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
            missions.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false);
            game.Host.Run(1);
        }

        Assert.Equal((true, 1), (Events.IsUnlocked, unlocks));
    }

    [Fact]
    public void The_new_event_reward_comes_once_per_event()
    {
        using var game = HeadlessGame.Returning();
        var gems = CurrencyService.Instance.Medium;
        var before = gems.CurrentValue;

        Events.MarkEventAsSeen(SpecialEventType.Pursuit);
        Events.MarkEventAsSeen(SpecialEventType.Pursuit);
        // The elimination is this week's event, so marking a race pays nothing. The pursuit pays
        // its 50 gems on the first mark alone, and the elimination is the one event left unseen.
        Events.MarkEventAsSeen(SpecialEventType.Race);

        Assert.Equal((before + 50, 1), (gems.CurrentValue, Events.UnseenEventsCount));
    }

    [Fact]
    public void Points_past_the_track_fill_the_looping_reward_and_count_once_in_the_total()
    {
        using var game = HeadlessGame.Returning();
        var elimination = (EliminationSpecialEvent)Events.NonPursuitEvent!;
        var trophies = CurrencyService.Instance.League;
        var (trophiesBefore, totalBefore) = (trophies.CurrentValue, Events.TotalProgressEver);
        // This goes straight to the track and does not count in the total, which was read before
        // it. Of the 30 points added next, 10 finish the track and 20 spill over into the looping
        // reward, yet all 30 enter the total.
        elimination.RewardTrack.HandleProgress(elimination.RewardTrack.MaxProgression - 10);

        elimination.AddRewardTrackProgress(30, "test", "test");
        Assert.Equal(
            (true, 20, totalBefore + 30),
            (elimination.IsRewardTrackCompleted,
                Events.LoopingRewardHandler.GetCurrentLoopingProgressByType(SpecialEventType.Elimination),
                Events.TotalProgressEver));

        // 720 points in all pass the thresholds 100, 250, 450 and 700: four repetitions of ten trophies.
        elimination.AddRewardTrackProgress(700, "test", "test");
        Assert.Equal(trophiesBefore + 40, trophies.CurrentValue);

        game.KillOnceShown();
        game.Relaunch();
        game.RunToMainScene();
        // After the kill the four repetitions are still recorded as claimed, and their trophies
        // are neither lost nor paid a second time.
        Assert.Equal(
            (trophiesBefore + 40, 4),
            (CurrencyService.Instance.League.CurrentValue,
                Events.State.GetLoopingClaimedProgressByType(SpecialEventType.Elimination)));
    }

    [Fact]
    public void A_run_left_unsettled_by_a_quit_is_settled_when_the_home_page_opens()
    {
        using var game = HeadlessGame.Returning();
        var pursuit = (PursuitSpecialEvent)Events.PursuitEvent!;
        pursuit.Data.raceStart = true;
        // The flag was set directly on the data, so the data has to be marked as changed for the
        // quit to save it.
        pursuit.Data.SetDirty();

        game.Relaunch();
        game.RunToMainScene();
        // Reaching the main scene is not enough: the run is settled when the home page opens.
        game.RunToHomePage();

        Assert.False(((PursuitSpecialEvent)Events.PursuitEvent!).Data.raceStart);
    }

    // The game has run for a moment when it makes the events.
    private static DateTime ToMinute(DateTime time) => new(time.Ticks - (time.Ticks % TimeSpan.TicksPerMinute));

    private static DateTime Parse(string text) =>
        DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
