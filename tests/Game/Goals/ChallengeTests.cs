/*
 * Checks numbered and hidden challenges in a headless game, from progress in a run through
 * completion and claim to the next challenge. Most tests begin with a returning player's save,
 * often with the first challenges already claimed by ChallengeSaves.CompleteFirst, so that the
 * wanted one is current. Progress then comes from runs, from HeadlessGame.Earn or from helpers
 * such as MakeAStep and SetStars, and a goal met in a run is usually checked for claiming after
 * that run has ended. Tests about saving relaunch or kill the game and read the state again
 * through the static shortcuts, which look up their instance at each use.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Goals.Challenges;
using Game.Goals.Challenges.Kinds;
using Game.Goals.Missions;
using Game.Menus.Pages;
using Game.Motorbike.Stunts;
using Game.Runs;
using Game.Runs.Boosters;
using Game.Runs.Levels;
using Game.Runs.Revive;
using Game.Screens.Meta.Challenges;
using Game.Screens.Meta.Seasons;
using Game.Screens.Run.Callouts;
using Game.Screens.Run.Completions;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Tools.Driving;

namespace Game.Tests.Goals;

public sealed class ChallengeTests
{
    private static GameplayController Gameplay => GameplayController.Instance;

    private static ChallengeSystem Challenges => ChallengeSystem.Instance;

    /// <summary>
    /// Null while no challenge is in the default slot, as for a new player whose starter missions
    /// are not all claimed.
    /// </summary>
    private static BaseChallenge? Current => Challenges.DefaultChallengeSlot.Challenge;

    private static GameDataHandler Save => GameDataHandler.Instance;

    private static VehicleCollection Bikes => VehicleService.Instance.VehicleCollection;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    [Fact]
    public void The_first_challenge_is_met_in_a_run_survives_a_relaunch_unclaimed_and_its_claim_brings_the_second()
    {
        using var game = HeadlessGame.Returning();
        Assert.Equal((1, "ScoreFirst"), (Current?.ChallengeNumber, Current?.BaseAsset.id.UniqueName));

        game.StartEndlessRun();
        HeadlessGame.Earn(150);
        // Half of the 300 points the first challenge asks for; the second half follows in the same
        // run, so the points must add up within it.
        Assert.Equal(150, Current?.StepValue);
        HeadlessGame.Earn(150);
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        Assert.True(Challenges.CurrentChallengeClaimable());

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.RunToHomePage();
        Assert.Equal((1, true), (Current?.ChallengeNumber, Challenges.CurrentChallengeClaimable()));

        // The home page's claim only leads to the missions tab, where the challenge is claimed.
        var gems = Gems;
        game.Click(Terms.Claim);
        // The click starts a page change, so the test waits until the season page is current and
        // its mission tab active before it looks for the next Claim button.
        game.Host.RunUntil(() => UI.Instance.GetPage<SeasonPageUI>() is { } page && UI.Instance.CurrentPage == page
            && page.MissionUI.MissionTab.Node.ActiveInHierarchy);
        Assert.Equal((gems, 0), (Gems, Challenges.ChallengeCompletedCount));
        game.Click(Terms.Claim);
        Assert.Equal(gems + 50, Gems);
        Assert.Equal((2, 1), (Current?.ChallengeNumber, Challenges.ChallengeCompletedCount));

        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal((2, "RunsFirst", 1), (Current?.ChallengeNumber, Current?.BaseAsset.id.UniqueName,
            Challenges.ChallengeCompletedCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_in_the_missions_tab_and_what_it_paid_survive_a_kill_right_after_it(bool doubled)
    {
        using var game = HeadlessGame.Returning();
        Current!.SaveData.stepValue = Current.StepGoal;
        // This save still holds the challenge as met but unclaimed. After the kill, number 2 and
        // the added gems can therefore only come from what was saved after the claim.
        Core.Running.SaveManager.SaveGame();
        var gems = Gems;
        Challenges.ClaimCurrentDefaultChallenge(doubled);
        Assert.Equal((2, gems + (doubled ? 100 : 50)), (Current?.ChallengeNumber, Gems));

        game.KillOnceShown();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal((2, 1, gems + (doubled ? 100 : 50)),
            (Current?.ChallengeNumber, Challenges.ChallengeCompletedCount, Gems));
    }

    public enum RunCut
    {
        /// <summary>
        /// Has no case in the test's switch: the relaunch itself ends the run.
        /// </summary>
        Quit,

        /// <summary>Killed after the save that losing the focus brings.</summary>
        Kill,

        /// <summary>Another run takes its place, which counts it for nothing.</summary>
        Replaced,
    }

    [Theory]
    [InlineData(RunCut.Quit, true)]
    [InlineData(RunCut.Kill, true)]
    [InlineData(RunCut.Replaced, false)]
    public void A_goal_met_in_a_run_that_is_cut_short_counts_unless_the_run_is_replaced(RunCut cut, bool counts)
    {
        using var game = HeadlessGame.Returning();
        game.StartEndlessRun();
        HeadlessGame.Earn(300);
        // The goal already counts as met while the run is still going; what the test varies is how
        // that run ends.
        Assert.Equal(ChallengeStatus.RunCompleted, Current?.Status);
        switch (cut)
        {
            case RunCut.Kill:
                game.Host.SetFocus(false);
                game.Host.Kill();
                break;
            case RunCut.Replaced:
                // Starting endless mode over the current run replaces it, and the completed run
                // count then has to stay at 0 although the goal was met.
                Gameplay.GoToEndlessMode();
                game.RunToNextMode();
                break;
        }

        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal((counts, counts ? 1 : 0), (Challenges.CurrentChallengeClaimable(), Current?.CompletedRuns));
    }

    [Fact]
    public void The_first_challenge_waits_for_the_last_starter_round()
    {
        using var game = HeadlessGame.NewPlayer();
        game.RideUntil(() => Gameplay.IsTutorialFinished);
        var missions = MissionSystem.Instance;
        // Each round fills its missions to their targets and claims them, which brings up the next
        // round. The slot has to be empty at the start of each round, the last included, and
        // filled once that last one is claimed.
        for (var round = 0; round < missions.GetStarterMissionIndex().max; round++)
        {
            Assert.Null(Current);
            missions.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
            missions.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false);
        }

        Assert.Equal(1, Current?.ChallengeNumber);
    }

    [Fact]
    public void A_runs_challenge_counts_each_ended_run_but_not_a_replaced_one_and_can_be_claimed()
    {
        using var game = HeadlessGame.Returning(prepare: () => ChallengeSaves.CompleteFirst(1));
        var runs = Assert.IsType<ChallengeRuns>(Current);

        game.StartEndlessRun();
        // The started run is replaced rather than quit, so it must leave the count at 0 before the
        // three real runs below.
        Gameplay.GoToEndlessMode();
        game.RunToNextMode();
        Assert.Equal(0, runs.CompletedRuns);

        for (var run = 1; run <= 3; run++)
        {
            game.StartEndlessRun();
            Gameplay.QuitCurrentMode();
            game.RunToNextMode();
        }

        Assert.Equal((3, 3), (runs.CompletedRuns, runs.StepValue));
        Assert.True(Challenges.CurrentChallengeClaimable());
    }

    /// <summary>Each kind of the fixed sequence with what it counts for one step of play.</summary>
    public static TheoryData<int, string, int> KindsMetInPlay => new()
    {
        { 2, "FlipsFirst", 1 },
        { 4, "GemsFirst", 2 },
        { 6, "UnlockBikeFirst", 1 },
        { 13, "CosmeticsFirst", 1 },
    };

    [Theory]
    [MemberData(nameof(KindsMetInPlay))]
    public void Each_kind_is_met_in_play_waits_through_a_relaunch_and_its_claim_survives_one(
        int before, string id, int perStep)
    {
        using var game = HeadlessGame.Returning(prepare: () => ChallengeSaves.CompleteFirst(before));
        Assert.Equal((before + 1, id), (Current?.ChallengeNumber, Current?.BaseAsset.id.UniqueName));

        game.StartEndlessRun();
        var (challenge, steps) = (Current!, 0);
        // Only what is missing from the goal is divided, since a challenge may start with
        // progress. A gem pickup counts for 2, so the remainder must be even there, or the
        // rounded-down result would be one step short.
        var expected = (challenge.StepGoal - challenge.StepValue) / perStep;
        // The limit allows one step more than expected. If steps count for too little, the loop
        // ends at expected + 1 and the comparison below fails, instead of running forever.
        for (; challenge.StepValue < challenge.StepGoal && steps <= expected; steps++)
            MakeAStep(id);
        Assert.Equal(expected, steps);
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        Assert.True(Challenges.CurrentChallengeClaimable());

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        Assert.Equal((before + 1, true), (Current?.ChallengeNumber, Challenges.CurrentChallengeClaimable()));

        Challenges.ClaimCurrentDefaultChallenge(doubleReward: false);
        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        // The claim moves both counts by one: with 2 challenges behind it, the third is claimed,
        // which leaves number 4 current and 3 completed.
        Assert.Equal((before + 2, before + 1), (Current?.ChallengeNumber, Challenges.ChallengeCompletedCount));
    }

    [Fact]
    public void A_challenge_that_counts_between_runs_goes_on_counting_after_a_relaunch()
    {
        using var game = HeadlessGame.Returning(prepare: () => ChallengeSaves.CompleteFirst(9));
        // This reference is used only before the relaunch; afterwards the test asks the challenge
        // system again.
        var stars = Assert.IsType<ChallengeStars>(Current);
        Assert.Equal((0, 3), (stars.StepValue, stars.StepGoal));

        game.Relaunch();
        game.RunToMainScene();
        // One level with three stars meets the goal with no run started, so the challenge loaded
        // from the save must be listening for progress by itself.
        SetStars(3);
        Assert.True(Challenges.CurrentChallengeClaimable());
    }

    /// <summary>
    /// With three challenges behind it the landing challenge is current, and one of the two
    /// landings counts. With none, the score challenge is current, so the same perfect landing
    /// gives neither a callout nor a count.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(0, 0)]
    public void A_perfect_landing_challenge_marks_and_counts_only_the_perfect_landings(int completed, int counted)
    {
        using var game = HeadlessGame.Returning(prepare: () => ChallengeSaves.CompleteFirst(completed));
        game.StartEndlessRun();
        var bike = Gameplay.BikeHandler.Bike!;
        bike.Land(new LandingEvent(perfect: true));
        bike.Land(new LandingEvent(perfect: false));

        Assert.Equal(counted, SceneManager.FindAll<PerfectCalloutPopup>().Count());
        Assert.Equal(counted, Current is ChallengeLandings landings ? landings.StepValue : 0);
    }

    [Fact]
    public void A_challenge_of_two_runs_shows_its_banner_only_in_the_run_that_reaches_the_second()
    {
        using var game = HeadlessGame.Returning(prepare: () => ChallengeSaves.CompleteFirst(10));
        Assert.Equal((400, 2), (Current?.StepGoal, Current?.CompletedRunsGoal));

        List<int> banners = [];
        for (var run = 1; run <= 2; run++)
        {
            game.StartEndlessRun();
            HeadlessGame.Earn(400);
            // Gives the banner time to appear before it is counted. The count is taken while the
            // run is still going.
            game.Host.Tick(2);
            banners.Add(SceneManager.FindAll<ChallengeCompletePopupUI>().Count());
            Gameplay.QuitCurrentMode();
            game.RunToNextMode();
        }

        // The 400 points are reached in both runs, but only the second completes the pair, so the
        // first must show nothing.
        Assert.Equal([0, 1], banners);
        Assert.True(Challenges.CurrentChallengeClaimable());
    }

    [Fact]
    public void The_third_claimed_challenge_unlocks_the_boosters()
    {
        using var game = HeadlessGame.Returning(prepare: () => ChallengeSaves.CompleteFirst(2));
        Assert.False(BoosterManager.Instance.CanShowBoosterScreen);

        // Completing is not enough by itself: the boosters are checked after the claim that
        // follows.
        CompleteNow();
        Challenges.ClaimCurrentDefaultChallenge(doubleReward: false);
        Assert.True(BoosterManager.Instance.CanShowBoosterScreen);
        Assert.All(BoosterManager.Instance.GetUIData(), booster => Assert.Equal(2, booster.amountAvailable));
    }

    [Fact]
    public void A_doubled_claim_pays_twice_and_a_second_claim_of_the_entry_pays_nothing()
    {
        using var game = HeadlessGame.Returning();
        var entry = CompleteNow().SaveData;
        // The entry is put among the completed ones by hand, without the usual claim, so that its
        // reward is still open for the first call below.
        Save.CompletedChallenges.Add(entry);

        var gems = Gems;
        Assert.True(Challenges.TryClaimReward(ChallengeSystem.ChallengeSource, "Missions", entry, doubleReward: true));
        Assert.False(Challenges.TryClaimReward(ChallengeSystem.ChallengeSource, "Missions", entry, doubleReward: true));
        // The first tier's 50 gems doubled, paid once; without the refusal of the second call it
        // would be 200.
        Assert.Equal(gems + 100, Gems);
    }

    /// <summary>
    /// A tier includes its upper end: number 10 still gets 50 and number 11 gets 75. Number 150
    /// gets the same 200 as number 100.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(10, 50)]
    [InlineData(11, 75)]
    [InlineData(100, 200)]
    [InlineData(150, 200)]
    public void A_number_is_paid_by_the_first_tier_that_reaches_it(int number, int gems)
    {
        using var game = HeadlessGame.Returning();
        Assert.Equal(gems, Challenges.GetTierReward(number)?.amount);
    }

    /// <summary>
    /// The ten scores average (9 × 123 + 127) / 10 = 123.4. Adding 2 gives 125.4, so 125;
    /// multiplying by 1.5 gives 185.1, so 185, or 190 to the nearest ten. Multiplying by 0.001
    /// gives about 0.12, yet the goal is still 1. Without a dynamic type, 300 is raised to the
    /// minimum of 500.
    /// </summary>
    [Theory]
    [InlineData(ChallengeDynamicValueType.AverageTopScore, 2f, 0, 0f, 125)]
    [InlineData(ChallengeDynamicValueType.AverageTopScore, 1.5f, 0, 0f, 185)]
    [InlineData(ChallengeDynamicValueType.AverageTopScore, 1.5f, 10, 0f, 190)]
    [InlineData(ChallengeDynamicValueType.AverageTopScore, 0.001f, 0, 0f, 1)]
    [InlineData(ChallengeDynamicValueType.None, 300f, 0, 500f, 500)]
    public void A_dynamic_goal_adds_a_whole_number_to_the_average_and_multiplies_it_by_a_fraction(
        ChallengeDynamicValueType type, float value, int nearest, float minimum, int goal)
    {
        using var game = HeadlessGame.Returning();
        var top = Save.TopRunResultValues.top100Score;
        // The list is emptied first, so that scores already in the save can't shift the average.
        top.Clear();
        top.AddRange([.. Enumerable.Repeat(123, 9), 127]);

        // A zero for the rounding step or the minimum switches that option off, so a row only
        // tests what it names.
        var challenge = Start(new ChallengeAssetScore
        {
            id = new("Probe"),
            challengeText = Terms.ChallengeScoreRun,
            valueX = [value],
            dynamicValueType = type,
            roundValueToNearest = nearest > 0,
            roundValueToNearestValue = nearest,
            hasMinValueX = minimum > 0,
            minValueX = minimum,
        });
        Assert.Equal(goal, challenge.StepGoal);
    }

    [Fact]
    public void A_between_goal_keeps_its_upper_bound_two_above_and_fails_once_overshot()
    {
        using var game = HeadlessGame.Returning();
        var challenge = Start(new ChallengeAssetLandings
        {
            id = new("Probe"),
            challengeText = Terms.ChallengeLandings,
            valueX = [10],
            valueY = [11],
            betweenValue = true,
        });
        // The upper bound becomes 10 + 2 = 12, although the definition says 11.
        Assert.Equal(12, challenge.SaveData.value.y);

        challenge.SaveData.stepValue = 12;
        // At 12, the upper bound itself, the goal still shows as full, capped at 10/10; at 13 it
        // is overshot and drops to nothing.
        Assert.Equal((1f, "10/10"), ChallengeContainerUI.GetProgress(challenge));
        challenge.SaveData.stepValue = 13;
        Assert.Equal((0f, "0/10"), ChallengeContainerUI.GetProgress(challenge));
    }

    [Fact]
    public void The_endless_cycle_takes_each_definition_as_often_as_it_has_goals()
    {
        using var game = HeadlessGame.Returning();
        ChallengeAssetRuns Cycle(string id, int goals) => new()
        {
            id = new(id),
            orderType = ChallengeOrderType.Infinite,
            challengeText = Terms.ChallengeRuns,
            valueX = [.. Enumerable.Repeat(3f, goals)],
        };
        GameSettings.Challenges.availableChallengeAssets = [Cycle("A", 2), Cycle("B", 3)];
        // Clears how often each definition has been taken, so the cycle begins at its first entry.
        Save.ResetCurrentChallengeTypeCompleted();

        List<string> taken = [];
        for (var i = 0; i < 5; i++)
        {
            var challenge = Challenges.StartNewChallenge()!;
            taken.Add(challenge.BaseAsset.id.UniqueName);
            // Each challenge is recorded as completed and then removed before the next turn, so
            // that the next call has to choose again.
            Save.CompletedChallenges.Add(challenge.SaveData);
            Challenges.RemoveChallenge(challenge);
        }

        // The two alternate until A has used both of its goals; B then takes the last turn with
        // its third.
        Assert.Equal(["A", "B", "A", "B", "B"], taken);
    }

    [Fact]
    public void Enough_stars_pay_a_hidden_bike_at_once()
    {
        using var game = HeadlessGame.Returning();
        Assert.False(Bikes.IsUnlocked(VehicleID.Decall));

        // Thirty stars are ten levels at three each. No claim follows, so the bike has to come
        // from the recalculated progress alone.
        SetStars(30);
        Assert.True(Bikes.IsUnlocked(VehicleID.Decall));
        var entry = Assert.Single(Save.CompletedChallenges);
        // The hidden challenge is recorded as already claimed and with index -1, which keeps it
        // out of the numbered sequence.
        Assert.Equal(
            ("HiddenStarsDecall", true, -1), (entry.challengeAssetID.UniqueName, entry.didClaimReward, entry.index));
    }

    [Theory]
    [InlineData("HiddenStarsDecall", true)]
    [InlineData("ScoreFirst", false)]
    public void A_claimed_unique_reward_that_the_player_lacks_is_given_again_at_the_start(string id, bool isGiven)
    {
        var gems = 0;
        using var game = HeadlessGame.Returning(prepare: () =>
        {
            // The balance is read before the game starts on this save, so anything paid again at
            // the start would show in the comparison below.
            gems = Gems;
            Save.CompletedChallenges.Add(new ChallengeSaveData
            {
                challengeAssetID = new(id),
                didClaimReward = true,
                isHidden = isGiven,
                index = isGiven ? -1 : 0,
            });
        });

        // The claimed hidden entry brings back its bike, while the claimed score challenge gives
        // nothing again; in both cases the gems stay as they were.
        Assert.Equal(isGiven, Bikes.IsUnlocked(VehicleID.Decall));
        Assert.Equal(gems, Gems);
        Assert.NotEmpty(Save.LastVersionChecked);
    }

    [Fact]
    public void A_score_challenge_far_enough_along_earns_a_revive_for_itself()
    {
        using var game = HeadlessGame.Returning(prepare: () => ChallengeSaves.CompleteFirst(18));
        Assert.True(Current?.CanReviveForProgress);
        game.StartEndlessRun();
        // Half the goal is far enough for a revive, and it leaves the challenge unfinished, so
        // there is still something to revive for.
        HeadlessGame.Earn(Current!.StepGoal / 2);
        Assert.Equal(ReviveQualification.Challenge, ReviveController.Instance.TryGetQualification());
    }

    [Fact]
    public void Withdrawing_the_score_multiplier_completes_the_score_challenge()
    {
        using var game = HeadlessGame.Returning();
        Challenges.TryCompleteCurrentScoreChallenges();
        Assert.True(Challenges.CurrentChallengeClaimable());
        // The finished challenge stays in the default slot, where it can be claimed, but is no
        // longer among the current ones.
        Assert.DoesNotContain(Current!, Challenges.CurrentChallenges);
    }

    [Fact]
    public void The_authored_challenges_make_a_hundred_with_a_legacy_entry_for_each()
    {
        using var game = HeadlessGame.Returning();
        var settings = GameSettings.Challenges;
        // An endless definition counts once for each of its goals, so one with three values fills
        // three numbers.
        var numbered = settings.FixedChallengeCount + settings.availableChallengeAssets
            .Where(asset => asset.orderType == ChallengeOrderType.Infinite).Sum(asset => asset.valueX.Length);
        Assert.Equal(settings.maxChallengeCount, numbered);

        var legacy = LegacyToGameChallenges.Load().CompletedChallenges;
        // The legacy entries must also be in order, with indexes from 0 up and without gaps.
        Assert.Equal(Enumerable.Range(0, numbered), legacy.Select(entry => entry.index));
        Assert.All(legacy, entry => Assert.NotNull(settings.GetChallengeAsset(entry.challengeAssetID)));
        Assert.All(settings.hiddenChallengeSlots.Select(settings.GetChallengeAsset), asset =>
            Assert.Equal((ChallengeOrderType.Hidden, true), (asset!.orderType, asset.overrideReward)));
    }

    /// <summary>
    /// Starts a definition directly, past the sequence that would choose one, so a test can try a
    /// definition of its own. The definition must be one that can construct its challenge.
    /// </summary>
    private static BaseChallenge Start(BaseChallengeAsset asset)
    {
        var challenge = asset.ConstructChallenge()!;
        Challenges.StartChallenge(challenge, asset);
        return challenge;
    }

    /// <summary>Completes the default challenge as a met goal would.</summary>
    private static BaseChallenge CompleteNow()
    {
        // Flags the goal as met before completing, without earning any steps. The reward stays
        // unclaimed, so the caller decides when and how to claim it.
        var challenge = Current!;
        challenge.FlagAsCompleted();
        Challenges.CompleteChallenge(challenge);
        return challenge;
    }

    /// <summary>One step of what the challenge counts, as play makes it.</summary>
    private static void MakeAStep(string id)
    {
        // An id without a case makes no progress, and the calling test then fails on its step
        // count.
        switch (id)
        {
            case "FlipsFirst":
                Gameplay.BikeHandler.Bike!.Land(new LandingEvent { flips = 1, modifiedFlips = 1 });
                break;
            case "GemsFirst":
                HeadlessGame.Earn(0, pickups: 1);
                break;
            case "UnlockBikeFirst":
                Bikes.Unlock(Bikes.Rollable.First(), select: false);
                // The unlock alone is the step for the cosmetics challenge; the bike challenge is
                // also sent the event that ends an unlock roll.
                VehicleService.Instance.OnUnlockRollDoneEvent();
                break;
            case "CosmeticsFirst":
                Bikes.Unlock(Bikes.Rollable.First(), select: false);
                break;
        }
    }

    /// <summary>Finishes levels with all their stars, three to a level.</summary>
    private static void SetStars(int stars)
    {
        // The division drops a remainder, so the number of stars should be a multiple of three: 4
        // would finish just one level.
        foreach (var level in LevelSettings.Instance.AllLevels.Take(stars / 3))
            Save.SetGameModeLevelState(level.PrefabName, new LevelModeState { bestTime = 0.01f, stars = 3 });
        // Comes after all levels are written, so that the progress is worked out once, from the
        // full number of stars.
        Gameplay.LevelProgressionHandler.RecalculateProgress();
    }
}
