/*
 * Checks how achievement tracks gain ranks from statistics, pay for claims and come through saves,
 * kills and relaunches. Each test case has its own headless game with a returning player, and
 * moves a statistic by recording spending, by raising the counters of a running run, or by pushing
 * progress straight into a track. The service compares statistics with ranks in a later frame, so
 * tests tick the host, or call the check themselves, before they assert. A rank is a step counted
 * from zero: PreviousStepIndex is the last one reached, NextStepIndex the one ahead, and
 * UnclaimedCount those reached but not yet claimed.
 */
using Game.Foundation.Save;
using Game.Goals.Achievements;
using Game.Menus.Notices;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Statistics;
using Game.Screens.Meta.Progression;
using Game.Screens.Meta.Saves;
using Game.Screens.Run.Achievements;
using Game.Tests.Outside;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Tools.Driving;

namespace Game.Tests.Goals;

public sealed class AchievementsTests : IDisposable
{
    /// <summary>The statistics that count the running run, which its end only enters in the save.</summary>
    private static readonly StatsValueType[] CountingTheRun =
    [
        StatsValueType.HighestFlipsInOneRun, StatsValueType.HighestPerfectLandingsInOneRun,
        StatsValueType.HighestPerfectLandingsInARow, StatsValueType.HighestMediumCurrencyInOneRun,
        StatsValueType.HighestScoreInOneRun, StatsValueType.TotalFlips, StatsValueType.TotalPerfectFlips,
        StatsValueType.TotalLandings, StatsValueType.TotalAirTime, StatsValueType.TotalDistance,
        StatsValueType.TotalScore, StatsValueType.TotalMediumCurrency,
    ];

    private readonly HeadlessGame game = HeadlessGame.Returning();

    /// <summary>
    /// Looked up at each use, as are the currencies and tracks below, so that assertions after a
    /// relaunch read what the game now running holds.
    /// </summary>
    private static AchievementsService Achievements => AchievementsService.Instance;

    private static MediumCurrency Gems => CurrencyService.Instance.Medium;

    private static EventTicketCurrency Tickets => CurrencyService.Instance.EventTickets;

    private static AchievementTrack Spending =>
        (AchievementTrack)Achievements.GetAchievementTrack(StatsValueType.TotalMediumCurrencySpent)!;

    private static AchievementTrack TicketsUsed =>
        (AchievementTrack)Achievements.GetAchievementTrack(StatsValueType.EventTicketsUsed)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Several_changes_in_a_frame_make_one_check_that_reaches_every_rank_passed_and_tells_once()
    {
        // The number of events already logged is kept, so that only those sent by this test are
        // compared below.
        var (told, checks, before) = (new List<IAchievementTrack>(), 0, AnalyticsTests.Events().Count);
        Achievements.OnClaimableAchievement += told.Add;
        Achievements.OnAchievementsUpdated += () => checks++;

        Tickets.TrackSpending(2, "Store");
        Tickets.TrackSpending(28, "Store");
        // Spending only asks for a check. None has run before the next frame, which is how two
        // changes come to share one.
        Assert.Equal(0, checks);
        game.Host.Tick(2);

        // Thirty tickets pass the ranks at 1, 5 and 25 but not the one at 100: three ranks from a
        // single check.
        Assert.Equal((1, 3), (checks, TicketsUsed.UnclaimedCount));
        // The track is told once, although three of its ranks were reached together.
        Assert.Equal([TicketsUsed], told);
        // Each id is split at its colons and only the second and third parts are kept, the action
        // and the rank number, so the rest of the id does not matter here.
        Assert.Equal(
            ["RankReached:1", "RankReached:2", "RankReached:3"],
            AnalyticsTests.Events().Skip(before).Select(each => each.Id)
                .Where(id => id.StartsWith("AchievementsTimed"))
                .Select(id => string.Join(':', id.Split(':')[1..3])));
    }

    /// <summary>
    /// The check runs only on news or when the run's counters move: neither a distance nor an air time tells anyone as
    /// it grows, and spending announces itself only to the gems.
    /// </summary>
    [Theory]
    [InlineData(StatsValueType.TotalDistance)]
    [InlineData(StatsValueType.TotalAirTime)]
    [InlineData(StatsValueType.TotalMediumCurrencySpent)]
    public void A_rank_is_reached_in_the_frame_after_its_statistic_passes_it(StatsValueType statistic)
    {
        var track = (AchievementTrack)Achievements.GetAchievementTrack(statistic)!;
        var before = track.UnclaimedCount;
        // Lets any check still due from the launch run first, so that it cannot be mistaken for
        // the one under test.
        game.Host.Tick(2);
        if (statistic == StatsValueType.TotalMediumCurrencySpent)
        {
            // Raises the total spent without going through a purchase.
            Gems.TrackSpending(100_000, "Store");
        }
        else
        {
            game.StartEndlessRun();
            game.Host.Tick(2);
            // The counters are written directly, so no event goes out and the service has to
            // notice the change by itself.
            var run = GameplayController.Instance.RunStatsTracker.RunStats;
            (run.distanceScore, run.airTime) = (run.distanceScore + 100_000, run.airTime + 100_000);
        }

        game.Host.Tick(2);
        // An amount of 100,000 is enough to pass five more ranks on whichever track is tested.
        Assert.Equal(before + 5, track.UnclaimedCount);
    }

    [Fact]
    public void A_rank_is_claimed_on_its_page_one_at_a_time_and_the_claim_survives_a_relaunch()
    {
        // Five tickets reach two ranks, those at 1 and 5, so one is still left after the claim
        // below.
        Tickets.TrackSpending(5, "Store");
        game.Host.Tick(2);
        UI.Instance.GoToPage(PageID.Achievements);
        game.Host.Run(1);
        var page = UI.Instance.GetPage<AchievementsPageUI>()!;
        // Tracks with something to claim are listed first, and this is the one that has it.
        var entry = page.Container.Entries[0];
        var (notifications, balance) = (page.Notifications, Gems.CurrentValue);
        // The entry shows the oldest unclaimed rank with its progress capped there: 1/1, although
        // five tickets were used.
        Assert.Equal((TicketsUsed, "1/1"), (entry.Track, entry.ProgressText));

        game.Click(Terms.AchievementsClaim);
        game.Host.Run(0.5);
        // The claim pays 20 gems for the first rank, and the entry moves on to the second, which
        // is full as well.
        Assert.Equal((balance + 20, "5/5"), (Gems.CurrentValue, entry.ProgressText));
        Assert.Equal(notifications - 1, page.Notifications);

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.RunToHomePage();
        // The progress of five is kept, and only the second rank is still unclaimed, so the first
        // cannot be claimed twice.
        Assert.Equal((5u, 1), (TicketsUsed.CurrentProgress, TicketsUsed.UnclaimedCount));
    }

    [Fact]
    public void A_rank_that_its_statistic_no_longer_reaches_shows_the_way_on_from_the_rank()
    {
        var flips = (AchievementTrack)Achievements.GetAchievementTrack(StatsValueType.HighestFlipsInOneRun)!;
        // Progress is pushed to the second rank without touching the statistic, which leaves the
        // statistic behind the rank already reached.
        var reached = flips.steps[1].required;
        flips.HandleProgress(reached);
        // The index of the last rank reached plus one is the number of ranks reached. With all of
        // them claimed, the entry shows the way to the next one.
        flips.MarkStepsAsClaimed(flips.PreviousStepIndex + 1);
        Assert.True(flips.StatTotal < reached);

        UI.Instance.GoToPage(PageID.Achievements);
        game.Host.Run(1);
        var entry = UI.Instance.GetPage<AchievementsPageUI>()!.Container.Entries.Single(each => each.Track == flips);
        // The count starts from the rank's own requirement and not from the lower statistic, which
        // would look like lost progress.
        Assert.Equal($"{reached}/{flips.NextStepUnlocksAt}", entry.ProgressText);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, AchievementsEntryUI.ProgressBarVisualMinValue)]
    public void A_bar_with_no_progress_is_empty_and_one_with_a_little_keeps_a_sliver(uint spent, float fill)
    {
        // Pushed into the track directly: zero must leave the bar empty, while a single gem is
        // raised to the smallest fill that can be seen.
        Spending.HandleProgress(spent);

        UI.Instance.GoToPage(PageID.Achievements);
        game.Host.Run(1);
        var entry = UI.Instance.GetPage<AchievementsPageUI>()!.Container.Entries.Single(each => each.Track == Spending);
        Assert.Equal(fill, entry.Fill, 3);
    }

    [Fact]
    public void A_claimed_rank_and_its_gems_survive_a_kill_right_after_the_claim()
    {
        Tickets.TrackSpending(5, "Store");
        game.Host.Tick(2);
        // This save holds both ranks unclaimed. If the claim did not lead to a save of its own,
        // the relaunch would bring back this state, without the 20 gems.
        Core.Running.SaveManager.SaveGame();
        var balance = Gems.CurrentValue;
        // Claims one rank, the lowest unclaimed, so of the two reached one is left.
        Assert.True(Achievements.CompleteAchievement(TicketsUsed.UniqueID));

        // Killed without the save that an orderly quit could make.
        game.KillOnceShown();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal((balance + 20, 1), (Gems.CurrentValue, TicketsUsed.UnclaimedCount));
    }

    [Theory]
    [InlineData("in the run")]
    [InlineData("as the run ends")]
    [InlineData("on the results")]
    public void Ranks_reached_in_a_run_stand_on_their_statistics_after_a_kill_after_a_save(string moment)
    {
        game.StartEndlessRun();
        // The score and pickups here and the counters below are set high enough to pass the last
        // rank of each track in the list, which is asserted before the save.
        HeadlessGame.Earn(score: 300_000, pickups: 60_000);
        var run = GameplayController.Instance.RunStatsTracker.RunStats;
        (run.flips, run.perfectFlips, run.landings, run.perfectLandings, run.perfectLandingsInARowReached) =
            (12_000, 6_000, 25_000, 6_000, 900);
        (run.airTime, run.distanceScore) = (20_000, 60_000);
        // The counters were written without any news, so the check is asked for.
        Achievements.CheckNextUpdate();
        game.Host.Tick(2);
        // Kept from before the kill, as the tracks are looked up anew after the relaunch.
        var reached = Tracks().ToDictionary(track => track.Tracking, track => track.CurrentProgress);
        Assert.All(Tracks(), track => Assert.True(track.IsFullyUnlocked, $"{track.Tracking} is not reached"));

        // The ranks are now in the save while the run that earned them is still going. Its
        // statistics must be saved along with them, or the ranks would stand on nothing after the
        // kill.
        Core.Running.SaveManager.SaveGame();
        if (moment != "in the run")
        {
            GameplayController.Instance.QuitCurrentMode();
            // Shows that the end of the run has been handled by now, as the flag for the new high
            // score is set.
            Assert.True(GameDataHandler.Instance.ShowNewHighScoreUI);
        }

        // Two seconds more take the game on to the results, so that the kill comes later than in
        // the case before.
        if (moment == "on the results")
            game.Host.Run(2);
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();

        Assert.Equal(reached, Tracks().ToDictionary(track => track.Tracking, track => track.CurrentProgress));
        // No track may be ahead of its statistic. The names of those that are appear in the
        // failure message.
        Assert.Empty(Tracks().Where(track => track.StatTotal < track.CurrentProgress).Select(track => track.Tracking));

        static IEnumerable<AchievementTrack> Tracks() => CountingTheRun.Select(type =>
            (AchievementTrack)Achievements.GetAchievementTrack(type)!);
    }

    /// <summary>A ride moves the distance every few metres, which goes into the save with the run's end.</summary>
    [Fact]
    public void A_ride_saves_its_achievements_as_a_rank_is_reached_and_not_as_the_distance_creeps_on()
    {
        game.StartEndlessRun();
        game.Host.Tick(2);
        var (distance, run, saves) = (Track(StatsValueType.TotalDistance), RunStats(), 0);
        // Counts the saves made from here on by the launch that is running now.
        Core.Running.SaveManager.OnSaved += () => saves++;
        var progress = distance.CurrentProgress;
        // Goes up to 30 metres but stops one short of the next rank: with the rank at 100, the
        // last step taken is from 98 to 99. A rank reached here would cause a save and spoil the
        // count.
        for (var metre = 0; metre < 30 && distance.StatTotal + 1 < distance.NextStepUnlocksAt; metre++)
        {
            run.distanceScore++;
            game.Host.Tick(2);
        }

        // The track has followed the distance, but not one save was made for it.
        Assert.Equal((true, 0), (distance.CurrentProgress > progress, saves));

        // Adds just the metres that are missing, so this one rank is reached and nothing else.
        run.distanceScore += (int)(distance.NextStepUnlocksAt - distance.StatTotal);
        game.Host.Tick(2);
        var reached = distance.PreviousStepIndex;
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        // Reaching the rank made a single save, and that save is what brings the rank back after
        // the kill.
        Assert.Equal((1, reached), (saves, Track(StatsValueType.TotalDistance).PreviousStepIndex));

        static AchievementTrack Track(StatsValueType type) => (AchievementTrack)Achievements.GetAchievementTrack(type)!;
        static RunStats RunStats() => GameplayController.Instance.RunStatsTracker.RunStats;
    }

    /// <summary>The ticket ranks stand at 1, 5, 25, 100 and 500 tickets.</summary>
    [Theory]
    [InlineData(0, 2, 2, 30, 1)] // passed before they are reached: of the three then reached, one is left to claim
    [InlineData(30, 2, 3, 0, 1)] // reached already: the next to reach stays where it was
    [InlineData(30, 4, 4, 0, 0)] // one not reached yet is passed with the others
    [InlineData(0, 9, -1, 600, 0)] // more than there are: the whole track is passed
    public void Steps_counted_as_claimed_pay_nothing_and_the_track_goes_on_past_them(
        int usedBefore, int count, int next, int usedAfter, int left)
    {
        // With zero this adds no tickets, for the cases that start with no rank reached.
        Tickets.TrackSpending(usedBefore, "Store");
        game.Host.Tick(2);
        // Taken before the steps are marked, so that a payment at any later point of the test
        // shows as a difference.
        var balance = Gems.CurrentValue;

        TicketsUsed.MarkStepsAsClaimed(count);
        // The index is that of the first step neither reached nor passed: two steps passed make it
        // 2, the rank at 25. It is -1 when no step is left.
        Assert.Equal(next, TicketsUsed.NextStepIndex);

        Tickets.TrackSpending(usedAfter, "Store");
        game.Host.Tick(2);
        Assert.Equal((left, balance), (TicketsUsed.UnclaimedCount, Gems.CurrentValue));
    }

    [Fact]
    public void The_save_slots_count_every_rank_reached_as_claimed_unpaid_and_a_kill_keeps_it()
    {
        // Reaches three ranks and claims none, so there is something to be marked.
        Tickets.TrackSpending(30, "Store");
        game.Host.Tick(2);
        var (balance, reached) = (Gems.CurrentValue, TicketsUsed.PreviousStepIndex);
        UI_SaveSlots.Template.ShowPopupOverlay();

        game.Click(Terms.SaveSlotsRanks);
        // Every rank reached now counts as claimed, in any track, and the last assertion shows
        // that no gems were paid for it.
        Assert.False(Achievements.HasRewardAvailable);

        // Nothing is saved by the test itself between the click and the kill, so the button has to
        // see to that.
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(
            (balance, false, reached),
            (Gems.CurrentValue, Achievements.HasRewardAvailable, TicketsUsed.PreviousStepIndex));
    }

    [Fact]
    public void Progress_only_grows_and_a_claim_with_nothing_reached_changes_nothing()
    {
        var claims = 0;
        Achievements.OnClaimedAchievement += () => claims++;
        // With no rank reached the claim is refused, and the counter shows that no claim is
        // announced either.
        Assert.False(Achievements.CompleteAchievement(Spending.UniqueID));

        Spending.HandleProgress(600);
        // A lower value is turned down: the progress stays at 600 and the call returns false.
        Assert.False(Spending.HandleProgress(200));
        Assert.Equal((600u, 0), (Spending.CurrentProgress, claims));
    }

    [Fact]
    public void The_list_puts_ranks_to_claim_first_then_orders_by_category_and_place()
    {
        CurrencyService.Instance.EventTickets.TrackSpending(1, "Store");
        // Runs the check at once, so no frame has to pass before sorting.
        Achievements.CheckForProgress();
        // Sorts by the tracks' own CompareTo, which is what is being tested.
        var sorted = Achievements.AllAchievements.Order(Comparer<IAchievementTrack>.Create((a, b) => a.CompareTo(b)))
            .ToList();

        Assert.Equal(StatsValueType.EventTicketsUsed, sorted[0].Tracking);
        // With the only claimable track taken off the front, the rest must already be in order of
        // category and then of place within it.
        Assert.Equal(
            [.. sorted.Skip(1).OrderBy(track => track.Category).ThenBy(track => track.SortOrder)], sorted.Skip(1));
    }

    [Fact]
    public void A_rank_reached_in_a_run_is_told_with_its_old_and_new_medal_and_none_between_runs()
    {
        // Reaches the first rank outside a run. Neither a waiting notice nor one on screen may
        // come of it.
        Tickets.TrackSpending(1, "Store");
        game.Host.Tick(2);
        Assert.Equal(0, InGamePopupController.Instance.InQueue + SceneManager.FindAll<AchievementCompletePopup>().Count);

        game.StartEndlessRun();
        // Four more make five tickets, which reaches the second rank, this time during a run.
        Tickets.TrackSpending(4, "Store");
        game.Host.Tick(2);
        var notice = SceneManager.FindAll<AchievementCompletePopup>().Single();
        var visuals = Achievements.Settings.upgradableVisuals;
        // For the second rank, step index 1, the medal before is at index 1 and the new one at
        // index 2.
        Assert.Equal(
            (Terms.AchievementReached.Format(TicketsUsed.Title), visuals[1].medal, visuals[2].medal),
            (notice.Text, notice.OldMedal, notice.Medal));
    }

    [Fact]
    public void An_old_save_records_as_spent_what_its_spending_achievements_had_counted()
    {
        // The track has counted 700 gems spent while the currency has recorded only 200, as in a
        // save from before spending was recorded.
        Spending.HandleProgress(700);
        Gems.TrackSpending(200, "Store");
        var balance = Gems.CurrentValue;

        AchievementCurrencyFix.HandleUpgrade();
        // The missing 500 are entered under a placement of their own, which brings the total to
        // 700. The balance stays as it was, since those gems had already been paid.
        Assert.Equal((700, 500, balance), (Gems.TotalSpent, Gems.spendingPlacement[AchievementCurrencyFix.Placement],
            Gems.CurrentValue));
    }

    [Fact]
    public void The_authored_achievements_rise_rank_by_rank_with_a_medal_each_in_the_three_categories()
    {
        var tracks = Achievements.AllAchievements.Cast<AchievementTrack>().ToList();
        // A track enumerates its steps, so each is paired with the one after it. Equal
        // requirements fail too, as two ranks would then be reached at once.
        Assert.All(tracks, track => Assert.All(track.Zip(track.Skip(1)), pair =>
            Assert.True(pair.First.required < pair.Second.required, $"{track.UniqueID} does not rise")));

        var visuals = Achievements.Settings.upgradableVisuals;
        // The visuals are shared by the tracks, so there must be enough of them for the longest
        // one.
        Assert.True(visuals.Length >= tracks.Max(track => track.NumberOfSteps));
        Assert.All(visuals, visual => Assert.NotNull(visual.medal));
        Assert.Equal([AchievementCategory.Endless, AchievementCategory.HighRecords, AchievementCategory.EventTotals],
            tracks.Select(track => track.Category).Distinct().Order());
    }
}
