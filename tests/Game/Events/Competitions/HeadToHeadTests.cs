/*
 * Plays head-to-head matches in a headless game to check when a match is won, what its streak
 * pays, and when a streak is kept or lost. Contest.Started supplies the started competition, and a
 * match gets its opponent when an endless run starts. Recent scores therefore have to be laid down
 * before the run, and an opponent's score can be changed only after it. HeadlessGame.Earn then
 * adds points, and the end of the run or the next launch settles the goal. The later tests set the
 * streak by hand and check the steps, the bar and the revive offer.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Revive;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Game.Screens.Meta.Competitions.HeadToHead;
using Game.Screens.Run.Competitions;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events.Competitions;

public sealed class HeadToHeadTests
{
    private static GameplayController Gameplay => GameplayController.Instance;

    // Riders of the player's recent average, so that an opponent has a score to beat.
    private static void RecentRuns(int score)
    {
        for (var run = 0; run < 5; run++)
            ScoreSystem.Instance.HandleScoreUpdated(new RunStats { multipliedScore = score, actualScore = score });
    }

    /// <summary>
    /// Steps(0, 3, 7) makes three steps that begin at streaks of 0, 3 and 7 and carry the
    /// multipliers 1, 2 and 3.
    /// </summary>
    private static StreakEntry[] Steps(params int[] needed) =>
        [.. needed.Select((streak, i) => new StreakEntry { streakNeeded = streak, rewardMultiplier = i + 1 })];

    [Fact]
    public void Reaching_the_opponents_score_wins_the_match_and_the_runs_end_pays_the_step_of_the_new_streak()
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out var match);
        RecentRuns(1000);
        game.StartEndlessRun();
        Contest.CloseThePopups(game);
        var opponent = Assert.IsType<Game.Events.Leagues.PlayerInfo>(match.Opponent);
        var tracker = SceneManager.Find<HeadToHeadCompetitionInGameTrackerUI>();
        Assert.NotNull(tracker);
        // The text shown may have something in front of the name, so only what follows the last
        // separator is compared.
        Assert.Equal($"{opponent.name} {opponent.score}", tracker.OpponentShown.Split("> ")[^1]);
        var changes = 0;
        match.OnScoreChanged += (_, _) => changes++;

        // One point short is no win, and drawing level is enough. The ten points after that must
        // not raise the streak a second time.
        HeadlessGame.Earn(opponent.score - 1);
        Assert.False(match.CompetitionGoalAchieved);
        HeadlessGame.Earn(1);
        Assert.True(match.CompetitionGoalAchieved);
        HeadlessGame.Earn(10);
        Assert.Equal((1, 1, 2), (match.CurrentScore, match.BestScore, changes));
        // Gives the slider time to reach its full length.
        game.Host.Run(1.5);
        Assert.Equal(1, tracker.SliderValue, tolerance: 0.001f);
        Assert.Equal((true, "1"), (tracker.IsStreakShown, tracker.StreakShown));

        // Read after the win but before the run ends, so the check below also shows that winning
        // alone pays nothing yet.
        var gems = CurrencyService.Instance.Medium.CurrentValue;
        Gameplay.QuitCurrentMode();
        game.Host.Run(1);
        Assert.Equal([nameof(HeadToHeadCompetitionVictoryPopup)], SceneManager.FindAll<PopupUI>().Select(popup => popup.GetType().Name));
        Contest.CloseThePopups(game);
        game.RunToNextMode();
        Assert.True(tracker.Node.IsDestroyed);
        Assert.Equal(gems + match.GetCurrentStreakMultiplier(1).rewards[0].amount, CurrencyService.Instance.Medium.CurrentValue);
        // The goal is back to inactive, so the next launch has no win left to pay.
        Assert.Equal((1, GoalState.Inactive), (match.CurrentScore, match.SaveState?.goalState));
    }

    [Fact]
    public void A_win_cut_short_by_a_crash_of_the_game_keeps_its_streak_and_is_paid_once_at_the_next_launch()
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out var match);
        RecentRuns(1000);
        game.StartEndlessRun();
        // Read before the win, so that the whole payment falls to the launch after the kill.
        var gems = CurrencyService.Instance.Medium.CurrentValue;
        HeadlessGame.Earn(match.Opponent!.score);
        var paid = match.GetCurrentStreakMultiplier(1).rewards[0].amount;

        game.KillOnceShown();
        game.Relaunch();
        game.RunToHomePage();

        var again = Contest.Get<HeadToHeadCompetitionAsset>();
        Assert.Equal((1, GoalState.Inactive), (again.CurrentScore, again.SaveState?.goalState));
        Assert.Equal(gems + paid, CurrencyService.Instance.Medium.CurrentValue);
        // A second launch must not pay again; the goal was set to inactive when the first one
        // paid.
        game.Relaunch();
        game.RunToHomePage();
        Assert.Equal(gems + paid, CurrencyService.Instance.Medium.CurrentValue);
    }

    [Fact]
    public void A_run_without_a_win_ends_the_streak_and_a_run_replaced_at_once_keeps_it()
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out var match);
        (match.CurrentScore, match.BestScore) = (5, 7);
        RecentRuns(1000);

        game.StartEndlessRun();
        // The run gives way to a new one at once, without being quit, and the streak of 5 is still
        // there.
        Gameplay.GoToEndlessMode();
        game.Host.Run(1);
        Assert.Equal(5, match.CurrentScore);

        game.StartEndlessRun();
        Contest.CloseThePopups(game);
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        // The streak falls to 0, the best of 7 stays, and LastRunScore keeps the 5 that were lost.
        Assert.Equal((0, 7, 5), (match.CurrentScore, match.BestScore, match.LastRunScore));
    }

    [Fact]
    public void Without_a_trusted_clock_no_match_starts_and_a_run_cannot_win_one()
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out var match, offline: true);
        match.CurrentScore = 3;
        game.StartEndlessRun();
        // The score would be ample for a win, so only the missing match can prevent one.
        HeadlessGame.Earn(1_000_000);

        Assert.Null(match.Opponent);
        Assert.False(match.CompetitionGoalAchieved);
        Assert.Null(SceneManager.Find<HeadToHeadCompetitionInGameTrackerUI>());
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        // With no match at stake, the end of the run leaves the streak alone.
        Assert.Equal(3, match.CurrentScore);
    }

    /// <summary>
    /// The columns current and previous are places in the list of steps, while next is a streak.
    /// Below 3 the first step is also its own previous one, and from 7 on the last step is its own
    /// next.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 3)]
    [InlineData(2, 0, 0, 3)]
    [InlineData(3, 1, 0, 7)]
    [InlineData(6, 1, 0, 7)]
    [InlineData(7, 2, 1, 7)]
    [InlineData(8, 2, 1, 7)]
    public void A_streak_stands_on_the_last_step_it_has_reached(int streak, int current, int previous, int next)
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out var match);
        match.streakMultipliers = Steps(0, 3, 7);
        match.CurrentScore = streak;

        Assert.Equal(match.streakMultipliers[current], match.GetCurrentStreakMultiplier(streak));
        Assert.Equal(match.streakMultipliers[previous], match.GetPreviousStreakMultiplier(streak));
        Assert.Equal(next, match.GetNextStreakMultiplier().streakNeeded);
    }

    /// <summary>
    /// The bar runs from the streak before the latest win to the present one. A streak of 5 is 2 of
    /// the 4 wins between 3 and 7, so it goes from 1/4 to 2/4. A streak of exactly 3 fills the old
    /// step to the end instead of starting the new one.
    /// </summary>
    [Theory]
    [InlineData(3, 2 / 3f, 1)]
    [InlineData(5, 1 / 4f, 2 / 4f)]
    [InlineData(1, 0, 1 / 3f)]
    public void The_streak_bar_fills_within_its_step(int streak, float from, float to)
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out var match);
        match.streakMultipliers = Steps(0, 3, 7);
        match.CurrentScore = streak;

        Assert.Equal((from, to), match.GetCurrentLevelProgress());
    }

    /// <summary>
    /// A streak of 2 is worth saving at any score, one of 1 is not, even halfway to the opponent.
    /// Being near the opponent counts only with no streak, where 1,000,000 of 2,000,000 is near
    /// enough and 0 is not.
    /// </summary>
    [Theory]
    [InlineData(2, 0, ReviveQualification.CompetitionStreak, true)]
    [InlineData(1, 1_000_000, ReviveQualification.DidNotQualify, false)]
    [InlineData(0, 1_000_000, ReviveQualification.CloseToOpponent, true)]
    [InlineData(0, 0, ReviveQualification.DidNotQualify, false)]
    public void A_revive_is_offered_for_a_streak_at_stake_or_a_first_win_within_reach(
        int streak, int score, ReviveQualification reason, bool qualifies)
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out var match);
        match.CurrentScore = streak;
        game.StartEndlessRun();
        // Set after the start of the run, which is what brings the opponent.
        match.Opponent!.score = 2_000_000;
        HeadlessGame.Earn(score);

        var qualification = ReviveQualification.Instant;
        Assert.Equal(qualifies, match.HandleReviveQualification(ref qualification));
        Assert.Equal(reason, qualification);
    }
}
