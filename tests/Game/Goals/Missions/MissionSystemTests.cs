/*
 * Plays the mission system through a headless game: starter rounds that open features one after
 * another, then the daily, weekly and seasonal missions that follow them. The tests mark missions
 * as done by setting StepCounter to Target instead of playing for it, then claim them and compare
 * balances, counters and lists. HeadlessGame.NewPlayer leads into the starter rounds, while
 * HeadlessGame.Returning begins with them completed. What has to last is checked by relaunching,
 * or by killing the game first and then relaunching.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Events.Seasons;
using Game.Goals.MetaFeatures;
using Game.Goals.Missions;
using Game.Goals.Missions.Kinds;
using Game.Menus.Onboarding;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Revive;
using Game.Runs.Scoring;
using Game.Screens.Run.Revives;
using Game.Tests.Outside;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Goals.Missions;

public sealed class MissionSystemTests
{
    /// <summary>
    /// Both sides of the unlock comparison walk this one array, so they always list the features in
    /// the same order.
    /// </summary>
    private static readonly MetaFeatureType[] Features = Enum.GetValues<MetaFeatureType>();

    /// <summary>
    /// Read through a property and not kept in a field, so that a use after a relaunch asks for the
    /// Instance of that moment.
    /// </summary>
    private static MissionSystem Missions => MissionSystem.Instance;

    [Fact]
    public void A_new_player_unlocks_the_features_round_by_round_and_then_gets_the_category_missions()
    {
        using var game = HeadlessGame.NewPlayer();
        // Space stays held until the tutorial reports that it is finished, and is let go before
        // the missions are looked at.
        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => FirstRunTutorial.Instance.IsFinished, 30);
        game.Host.Release(Key.Space);

        // The tutorial's own flips count for nothing.
        Assert.All(Missions.ActiveStarterMissions!, mission => Assert.Equal(0, mission.StepCounter));
        // The number of rounds is taken before the first claim, and the handler is attached before
        // the loop, so a completion reported in any round would be counted.
        var (completed, rounds) = (0, Missions.GetStarterMissionIndex().max);
        Missions.OnStarterMissionCompleted += () => completed++;

        for (var round = 0; round < rounds; round++)
        {
            // Compares feature by feature in both directions: one with unlockRound 2 must be
            // locked in passes 0 and 1 and open from pass 2 on. Opening too early fails as surely
            // as opening too late.
            Assert.Equal(
                [.. Features.Select(feature => MetaFeature.GetFeatureData(feature)!.unlockRound <= round)],
                [.. Features.Select(MetaFeature.IsFeatureUnlocked)]);
            Assert.Equal(MetaFeature.IsFeatureUnlocked(MetaFeatureType.Revives), ReviveController.Instance.IsReviveUnlocked());
            // No daily missions may exist while a starter round is still open.
            Assert.Empty(Missions.ActiveDailyMissions!);

            var active = Missions.ActiveStarterMissions!;
            // A mission counts as done as soon as its counter stands at its target, so this
            // completes the round without a run. The claim below must then return the number of
            // missions in the round.
            active.ForEach(mission => mission.StepCounter = mission.Target);
            Assert.Equal(active.Count, Missions.ClaimableMissions(MissionCategory.Starter));
            Assert.Equal(active.Count, Missions.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false));
            // Checked from the first pass on, so it is the claim of the first round that has to
            // unlock this vehicle.
            Assert.True(VehicleService.Instance.VehicleCollection.IsUnlocked(VehicleID.Derby));
            game.Host.Run(1);
        }

        Assert.True(Missions.CompletedStarterMissions);
        // The event belongs to the whole series of rounds: one call after all of them, not one for
        // each.
        Assert.Equal(1, completed);
        Assert.All(Features, feature => Assert.True(MetaFeature.IsFeatureUnlocked(feature)));
        Assert.Equal(
            (3, 1, 5),
            (Missions.ActiveDailyMissions!.Count, Missions.ActiveWeeklyMissions!.Count, Missions.ActiveSeasonalMissions!.Count));
        // The expected days are fixed, so they hold only as long as the headless game starts its
        // clock on the same day.
        Assert.Equal(
            (new DateTime(2026, 3, 12), new DateTime(2026, 3, 15), new DateTime(2026, 3, 15)),
            (Missions.DailyMissionRefreshTime, Missions.WeeklyMissionRefreshTime, Missions.SeasonalMissionRefreshTime));

        // Leaves one mission partly counted, so that the relaunch has progress to carry over and
        // not just zeros.
        Missions.ActiveDailyMissions![1].StepCounter = 1;
        game.RelaunchAndCheckSave();
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_crash_is_offered_a_revive_only_once_the_round_that_opens_revives_is_claimed(int roundsPast, bool offered)
    {
        using var game = HeadlessGame.NewPlayer();
        game.RideTheTutorialAndComeHome();
        // The two cases stand on either side of the limit. If revives opened at round 3, -1 would
        // claim two rounds and expect no offer, and 0 would claim three and expect one.
        var rounds = MetaFeature.GetFeatureData(MetaFeatureType.Revives)!.unlockRound + roundsPast;
        for (var round = 0; round < rounds; round++)
        {
            Missions.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
            Missions.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false);
            // The claim's popup is dismissed and has to be gone before the next round is claimed
            // or the run is started.
            game.Click(Terms.Continue);
            game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen);
        }

        game.StartEndlessRun();
        // Both cases earn the same score before the crash, so the claimed rounds are the only
        // difference between them.
        HeadlessGame.Earn(score: 500);
        var bikes = GameplayController.Instance.BikeHandler;
        // The bike may still be null or without physics when the run starts. The pattern covers
        // both, and a popup left open would also hold the crash back.
        game.Host.RunUntil(() => bikes.Bike is { PhysicsAdded: true } && !PopupController.IsAnyPopupOpen);
        bikes.Bike!.Die();
        game.Host.Run(1);

        // Find gives null when no revive popup is there, which turns its presence into the
        // expected true or false.
        Assert.Equal(offered, SceneManager.Find<RevivePopupUI>() is not null);
    }

    [Fact]
    public void A_round_with_a_mission_left_to_do_pays_what_is_done_and_stays()
    {
        using var game = HeadlessGame.NewPlayer();
        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => FirstRunTutorial.Instance.IsFinished, 30);
        game.Host.Release(Key.Space);
        // Mission and balance are read before the claim, as the checks below compare against the
        // state before it.
        var (first, gems) = (Missions.ActiveStarterMissions![0], CurrencyService.Instance.Medium.CurrentValue);

        first.StepCounter = first.Target;

        // One mission of the round is done, so one is paid. The round index stays at 0 and the
        // vehicle that a full round brings stays locked.
        Assert.Equal(1, Missions.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false));
        Assert.Equal(0, Missions.GetStarterMissionIndex().current);
        Assert.False(VehicleService.Instance.VehicleCollection.IsUnlocked(VehicleID.Derby));
        Assert.Equal(gems + first.Data.starter.reward!.amount, CurrencyService.Instance.Medium.CurrentValue);
        Assert.True(Missions.HasStarterMissionToShow(out var next));
        // The claimed mission must be passed over when the next one to show is chosen.
        Assert.NotSame(first, next);
    }

    [Fact]
    public void A_completed_round_is_reported_once_however_often_the_game_starts_before_its_claim()
    {
        using var game = HeadlessGame.NewPlayer();
        game.RideTheTutorialAndComeHome();
        Missions.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
        Missions.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false);

        // The second round's upgrade is read from the multiplier each time the round starts.
        var scores = ScoreSystem.Instance;
        // Gains just what the next multiplier step asks for and then applies it. A counter set by
        // hand would not last for the upgrade mission, because each launch reads it from the
        // multiplier again.
        CurrencyService.Instance.Prestige.Gain(scores.GetNextMultiplierRequirement(), "Tests");
        scores.UpdateScoreMultiplier();
        Missions.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
        // Two launches with the round done but unclaimed give the report two chances to be sent
        // again.
        for (var launch = 0; launch < 2; launch++)
        {
            game.RelaunchAndCheckSave();
            // HasInstance is asked first, since the controller need not exist yet just after a
            // relaunch.
            game.Host.RunUntil(() => GameplayController.HasInstance && GameplayController.Instance.IsInitialized);
        }

        // Single fails on no event as well as on two. The colon after the 2 keeps a round such as
        // 20 from matching.
        Assert.Single(AnalyticsTests.Events(), each => each.Id.StartsWith("MissionStarter:Completed:2:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_newer_starter_list_makes_the_current_round_claimable_once()
    {
        using var game = HeadlessGame.NewPlayer();
        // Sets the saved version one below that of the settings, as in a save made with an older
        // list. The state is marked dirty so that the changed number is written before the
        // relaunch.
        Missions.State.starterMissionsVersion = Missions.Settings.starterMissionVersion - 1;
        Missions.State.SetDirty();

        game.Relaunch();
        Assert.All(Missions.ActiveStarterMissions!, mission => Assert.True(mission.IsClaimable));
        // The stored version has caught up with the settings, so the next launch finds no
        // difference and has no cause to make the round claimable again.
        Assert.Equal(Missions.Settings.starterMissionVersion, Missions.StarterMissionVersion);

        game.RelaunchAndCheckSave();
    }

    [Fact]
    public void A_player_who_has_played_before_skips_the_starter_rounds_and_gets_the_category_missions_at_once()
    {
        using var game = HeadlessGame.Returning();

        Assert.True(Missions.CompletedStarterMissions);
        Assert.All(Features, feature => Assert.True(MetaFeature.IsFeatureUnlocked(feature)));
        // Empty and not null: the starter list still exists once the rounds are completed.
        Assert.Empty(Missions.ActiveStarterMissions!);
        Assert.Equal(
            (3, 1, 5),
            (Missions.ActiveDailyMissions!.Count, Missions.ActiveWeeklyMissions!.Count, Missions.ActiveSeasonalMissions!.Count));
        Assert.False(Missions.CheckDailyMissionExpired());
        Assert.False(Missions.CheckWeeklyMissionExpired());
        Assert.False(Missions.CheckSeasonalMissionExpired());
    }

    [Fact]
    public void Slots_of_races_that_the_running_event_does_not_offer_are_filled_from_the_gameplay_missions()
    {
        // An elimination runs, so the races of a race event are not drawn.
        using var game = HeadlessGame.Returning();

        // The draw is random, so one good result would prove little; thirty make a wrong one
        // likely to show.
        for (var draw = 0; draw < 30; draw++)
        {
            Missions.RefreshMissions(MissionCategory.All);
            // The seasonal missions get a call of their own, as All does not stand for them: the
            // claimable count for All leaves them out too.
            Missions.RefreshMissions(MissionCategory.Seasonal);
            // The counts show that no slot was left empty, and the check after them that none was
            // filled with a race that can't be ridden now. Either alone could pass with the other
            // broken.
            Assert.Equal(
                (3, 1, 5),
                (Missions.ActiveDailyMissions!.Count, Missions.ActiveWeeklyMissions!.Count, Missions.ActiveSeasonalMissions!.Count));
            Assert.DoesNotContain(
                Missions.ActiveDailyMissions.Concat(Missions.ActiveWeeklyMissions).Concat(Missions.ActiveSeasonalMissions),
                mission => mission.Data.missionType == MissionType.Race && !mission.IsAvailable());
        }
    }

    [Fact]
    public void A_round_never_holds_a_mission_twice_though_its_bag_refills_partway_through()
    {
        using var game = HeadlessGame.Returning();
        // A handler separate from the one in the mission system, so its bag can be loaded by hand
        // while both read the same settings.
        var seasonal = new MissionCategoryHandler(Missions.Settings, MissionCategory.Seasonal);
        var bag = seasonal.GetMissionMarbleBag(MissionType.Gameplay)!;
        var gameplay = Missions.Settings.GetMissionsWithType(MissionCategory.Seasonal, MissionType.Gameplay);

        // With one mission left, the bag refills after the round's first slot of its kind, and holds that one again.
        foreach (var last in gameplay.SelectMany(mission => Enumerable.Repeat(mission, 5)))
        {
            // Each gameplay mission takes its turn as the last one in the bag, five times over
            // because the refill is random. Four such missions would give twenty rounds.
            bag.LoadMarbles([last]);
            seasonal.RefreshActiveMissions();
            var round = seasonal.ActiveMissions;
            // Compares the missions by their Data, since two slots could hold different mission
            // objects made from the same definition.
            Assert.Equal(round.Count, round.Select(mission => mission.Data).Distinct().Count());
        }
    }

    [Fact]
    public void A_doubled_claim_pays_twice_and_the_daily_total_leaves_out_the_seasonal_missions()
    {
        using var game = HeadlessGame.Returning();
        var (daily, seasonal) = (Missions.ActiveDailyMissions![0], Missions.ActiveSeasonalMissions![0]);
        daily.StepCounter = daily.Target;
        seasonal.StepCounter = seasonal.Target;
        var tokens = CurrencyService.Instance.Season.CurrentValue;

        // Two missions are done, one daily and one seasonal, yet All counts 1.
        Assert.Equal(1, Missions.ClaimableMissions(MissionCategory.All));
        Assert.Equal(1, Missions.TryClaimAllCompletedMission(MissionCategory.Daily, doubleReward: true));

        // The doubled claim pays twice the set amount in season tokens: a reward of 10 would raise
        // the balance by 20.
        Assert.Equal(tokens + (2 * daily.Data.daily.reward!.amount), CurrencyService.Instance.Season.CurrentValue);
        Assert.Equal((true, 0), (daily.Claimed, Missions.ClaimableMissions(MissionCategory.All)));
        Assert.False(Missions.WasLastMissionRewardConverted);
        // Asking whether all are claimed is refused with an exception for the seasonal category,
        // so callers must not pass it.
        Assert.Throws<ArgumentOutOfRangeException>(() => Missions.ClaimedAllMissions(MissionCategory.Seasonal));
    }

    [Fact]
    public void A_claim_survives_a_crash_right_after_it_though_the_next_launch_draws_new_missions()
    {
        using var game = HeadlessGame.Returning();
        var daily = Missions.ActiveDailyMissions![0];
        daily.StepCounter = daily.Target;
        Assert.Equal(1, Missions.TryClaimAllCompletedMission(MissionCategory.Daily, doubleReward: false));
        // Taken after the claim, so the reward is already in the number that has to survive.
        var tokens = CurrencyService.Instance.Season.CurrentValue;

        game.KillOnceShown();
        // A day later the daily missions are drawn anew, so a lost reward could not be claimed a
        // second time. The balance must come from what was saved before the kill.
        game.Relaunch(TimeSpan.FromDays(1));
        game.RunToMainScene();
        Assert.Equal(tokens, CurrencyService.Instance.Season.CurrentValue);
    }

    [Fact]
    public void With_the_seasons_free_track_full_a_doubled_claim_pays_gems_in_place_of_tokens()
    {
        using var game = HeadlessGame.Returning();
        var track = SeasonService.Instance.freeRewardTrack;
        // Gains the whole length of the track, which fills it whatever the balance was before.
        CurrencyService.Instance.Season.Gain((int)track.MaxProgression, "Test");
        Assert.True(track.IsFullyUnlocked);
        var mission = Missions.ActiveDailyMissions![0];
        mission.StepCounter = mission.Target;
        // Read after the track is filled and before the claim, so that the differences below come
        // from the claim alone.
        var (tokens, gems) = (CurrencyService.Instance.Season.CurrentValue, CurrencyService.Instance.Medium.CurrentValue);

        Missions.TryClaimAllCompletedMission(MissionCategory.Daily, doubleReward: true);

        // Amount, doubling and conversion rate multiply: 10 tokens doubled at a rate of 3 would
        // pay 60 gems. The token balance must not move.
        var paid = 2 * mission.Data.daily.reward!.amount * Missions.Settings.seasonTokenToCurrencyConversion;
        Assert.Equal((tokens, gems + paid), (CurrencyService.Instance.Season.CurrentValue, CurrencyService.Instance.Medium.CurrentValue));
        Assert.True(Missions.WasLastMissionRewardConverted);
    }

    [Fact]
    public void A_daily_round_completed_draws_the_next_with_higher_targets_until_midnight()
    {
        using var game = HeadlessGame.Returning();
        Missions.ActiveDailyMissions!.ForEach(mission => mission.StepCounter = mission.Target);
        Missions.TryClaimAllCompletedMission(MissionCategory.Daily, doubleReward: false);
        Assert.True(Missions.AllDailyMissionsClaimed);

        // Claiming leaves the finished round in place; this call draws the next one.
        Missions.CompleteCurrentDailyMissionRound();

        Assert.Equal(1, Missions.GetDailyMissionRound());
        // Rounds count from 0, so the second round of the day takes its targets from GetTarget
        // with 1.
        Assert.All(Missions.ActiveDailyMissions!, mission =>
            Assert.Equal(mission.Data.GetTarget(MissionCategory.Daily, 1), mission.Target));
        Assert.False(Missions.CheckDailyMissionExpired());

        game.Relaunch(TimeSpan.FromDays(1));
        game.RunToMainScene();
        // The new day puts the round back to 0, and with it the targets, and moves the refresh
        // time on by one day.
        Assert.Equal(0, Missions.GetDailyMissionRound());
        Assert.Equal(new DateTime(2026, 3, 13), Missions.DailyMissionRefreshTime);
    }

    [Fact]
    public void Runs_after_the_tutorial_count_for_the_starter_missions_and_a_relaunch_keeps_them()
    {
        using var game = HeadlessGame.NewPlayer();
        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => GameplayController.Instance.CurrentGameMode.IsGameModeFinished, 120);
        game.Host.Release(Key.Space);
        game.RunToNextMode();

        var runs = Missions.ActiveStarterMissions!.OfType<PlayRunsMission>().Single();
        // The counter must be exactly 1 here, and Single requires one mission of this kind in the
        // first round.
        Assert.Equal(1, runs.StepCounter);
        game.RelaunchAndCheckSave();
    }

    [Fact]
    public void A_reroll_puts_a_started_mission_of_the_reroll_types_into_the_slot()
    {
        using var game = HeadlessGame.Returning();
        var rerolled = Missions.RefreshAndStartWeeklyMission(0);

        // The returned mission is the very object in the slot, not a copy, so a caller may go on
        // working with it.
        Assert.Same(rerolled, Missions.ActiveWeeklyMissions![0]);
        Assert.Contains(rerolled.Data.missionType, Missions.Settings.RefreshMissionTypes);
        Assert.Equal(rerolled.Data.GetTarget(MissionCategory.Weekly, 0), rerolled.Target);
        // Starter missions can't be rerolled: the call gives null instead of a mission.
        Assert.Null(Missions.RefreshAndStartMission(MissionCategory.Starter, 0));
    }

    [Fact]
    public void A_rerolled_mission_that_an_advert_paid_for_survives_a_kill_right_after_it()
    {
        using var game = HeadlessGame.Returning();
        // Puts the mission from before the reroll into the save, so a reroll that was not saved
        // would bring the old one back after the kill.
        Core.Running.SaveManager.SaveGame();
        var before = Missions.ActiveDailyMissions![1].UniqueId;
        string rerolled;
        // A reroll may draw the same mission again. The loop goes on until the id differs, as
        // otherwise the last check could not tell the reroll from the old save.
        do
            rerolled = Missions.RefreshAndStartDailyMission(1).UniqueId;
        while (rerolled == before);

        game.KillOnceShown();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(rerolled, Missions.ActiveDailyMissions![1].UniqueId);
    }
}
