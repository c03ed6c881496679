using Game.Goals.Challenges;
using Game.Menus.Pages;
using Game.Runs;
using Game.Runs.Modes;
using Game.Screens.Run.Levels;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Goals;

/// <summary>The modes that a challenge bound to endless runs counts in, as the player goes from the home page.</summary>
public sealed class ChallengeModeTests
{
    private static GameplayController Gameplay => GameplayController.Instance;

    private static BaseChallenge Current => ChallengeSystem.Instance.DefaultChallengeSlot.Challenge!;

    // Challenges bound to endless runs; the last has a run of its three in a row behind it, which a failed run loses.
    [Theory]
    [InlineData(0, "ScoreFirst", 0)]
    [InlineData(1, "RunsFirst", 0)]
    [InlineData(2, "FlipsFirst", 0)]
    [InlineData(19, "FlipsContinuousFirst", 1)]
    public void A_level_and_an_event_opened_from_the_home_page_count_nothing_and_the_next_endless_run_counts(
        int before, string id, int streak)
    {
        using var game = HeadlessGame.Returning(prepare: () => ChallengeSaves.CompleteFirst(before));
        Assert.Equal((id, ChallengeStatus.Activated), (Current.BaseAsset.id.UniqueName, Current.Status));
        Current.SaveData.completedRuns = streak;

        // The first level makes flips, and ends as a finished run would.
        game.Click(Terms.TabTrials);
        game.Click(Terms.TrialNew);
        game.Click(Terms.TrialGo);
        game.Host.Run(1.5);
        game.Host.Click(UI.Instance.Node.GetAllInChildren<LevelButtonUI>(includeInactive: true)[0].Button);
        game.RideLevel();
        Assert.Equal(3, Gameplay.RunStatsTracker.RunStats.flips);
        game.Click(Terms.BackToLevels);
        game.RunToNextMode();
        game.Host.Press(Key.Escape);
        game.Host.Run(0.5);
        game.Host.Press(Key.Escape);
        game.RunToHomePage();
        Assert.Equal((0, streak, 0), Counts());

        game.EnterEventStage();
        game.QuitToRaceResults();
        game.SkipRaceResults();
        game.Host.RunUntil(() => Gameplay is { CurrentGameMode: EndlessMode, IsSwitchingMode: false });
        game.Click(Terms.TabHome);
        game.RunToHomePage();
        Assert.Equal((0, streak, 0), Counts());

        game.StartEndlessRun();
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        Assert.Equal(1, Current.FailedRuns);
    }

    private static (int Steps, int Runs, int Failed) Counts() =>
        (Current.StepValue, Current.CompletedRuns, Current.FailedRuns);
}
