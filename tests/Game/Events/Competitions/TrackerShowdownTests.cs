/*
 * Plays the showdowns, contests of three runs against four generated opponents, in a headless
 * game. Contest starts one and hands back the game with the showdown. A test then plays a run,
 * quits it and runs on to the next mode, where the points are added and one run is used up. The
 * last row of Opponents is the player's, so the tests slice it off to look at the rivals. After a
 * relaunch the showdown is fetched again, since the earlier variable belongs to the game that was
 * closed.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Revive;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events.Competitions;

public sealed class TrackerShowdownTests
{
    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>
    /// Gives the type name of the first popup found, or null when none is open.
    /// </summary>
    private static string? OpenPopup() => SceneManager.FindAll<PopupUI>().FirstOrDefault()?.GetType().Name;

    [Fact]
    public void A_score_showdown_has_four_opponents_sums_three_runs_and_then_ends_and_is_offered_again()
    {
        using var game = Contest.Started<ScoreShowdownCompetitionAsset>(out var showdown);
        Assert.Equal(3, showdown.RunsLeft);
        // Four opponents and the player, who starts in the last row at rank 5.
        Assert.Equal(5, showdown.Opponents.Length);
        Assert.Equal(5, showdown.Opponents[^1].rank);
        var names = showdown.Opponents[..^1].Select(row => row.name).ToList();

        for (var run = 1; run <= 3; run++)
        {
            game.StartEndlessRun();
            HeadlessGame.Earn(100);
            Gameplay.QuitCurrentMode();
            game.RunToNextMode();

            // The home page shows the standings after a run, and the end page after the last.
            game.Host.Run(1);
            // Runs 1 and 2 lead to the standings and run 3 to the end page.
            Assert.Equal(run == 3 ? "GenericTrackerShowdownEndPageUI" : "GenericTrackerShowdownPagePopUpUI", OpenPopup());
            Contest.CloseThePopups(game);
            // The runs add up: after the second the score is 200 and one run is left.
            Assert.Equal(100 * run, showdown.CurrentScore);
            Assert.Equal(100 * run, showdown.GetUpdatedPlayerInfo().score);
            Assert.Equal(3 - run, showdown.RunsLeft);
        }

        // The opponents gain points between runs but must stay the same riders.
        Assert.Equal(names, showdown.Opponents[..^1].Select(row => row.name));
        var place = showdown.GetUpdatedPlayerInfo().rank;
        Assert.Equal(showdown.GetRewardsForPlace(place), showdown.GetRewards());

        // Ended while it is still on offer, the showdown goes back to Available with its score
        // cleared, ready for another start.
        showdown.EndCycle();
        Assert.Equal((CompetitionState.Available, 0), (showdown.State, showdown.CurrentScore));
    }

    [Fact]
    public void The_board_is_the_same_after_a_relaunch()
    {
        using var game = Contest.Started<GemShowdownCompetitionAsset>(out var showdown);
        // Nothing is earned here, yet the run still counts, which leaves two of the three.
        game.StartEndlessRun();
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        var board = showdown.Opponents.Select(row => row.ToString()).ToList();

        game.RelaunchAndCheckSave();
        game.RunPastSplash();
        game.RunToHomePage();

        var again = Contest.Get<GemShowdownCompetitionAsset>();
        Assert.Equal(board, again.Opponents.Select(row => row.ToString()));
        Assert.Equal(2, again.RunsLeft);
    }

    [Fact]
    public void A_run_s_points_and_the_run_itself_are_kept_when_the_game_is_killed_as_its_end_shows_them()
    {
        using var game = Contest.Started<GemShowdownCompetitionAsset>(out var showdown);
        // This save knows nothing of the run, so the points found after the kill must have been
        // written when the run ended.
        Core.Running.SaveManager.SaveGame();
        game.StartEndlessRun();
        HeadlessGame.Earn(100, pickups: 50);
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        Assert.Equal(100, showdown.CurrentScore);

        // The kill comes before any visit to the home page, so the result cannot depend on that
        // page.
        game.Host.Kill();
        game.Relaunch();
        game.RunToHomePage();

        var again = Contest.Get<GemShowdownCompetitionAsset>();
        Assert.Equal((100, 2), (again.CurrentScore, again.RunsLeft));
    }

    [Theory]
    [InlineData(typeof(ScoreShowdownCompetitionAsset))]
    [InlineData(typeof(GemShowdownCompetitionAsset))]
    public void An_update_adds_a_share_of_the_average_weighed_by_the_opponents_own_multiplier_only_for_score(Type kind)
    {
        using var game = HeadlessGame.Returning(kind == typeof(GemShowdownCompetitionAsset)
            ? Contest.On<GemShowdownCompetitionAsset>()
            : Contest.On<ScoreShowdownCompetitionAsset>());
        game.Host.Run(1);
        // The theory passes a Type, so the asset is found by its exact runtime type and not
        // through the generic helper.
        var showdown = (GenericTrackerShowdownCompetitionAsset)CompetitionSystem.Instance.Collection.Values
            .Single(asset => asset.GetType() == kind);
        showdown.OnStartCompetitionPressed();
        // A single update factor of 1.5 replaces the asset's own. With an average of 100 and one
        // update done, each opponent's base gain is 150.
        showdown.scoreMultipliers = [new() { scoreMultipliers = [1.5f] }];
        (showdown.AdditionalSaveData.averagePoints, showdown.AdditionalSaveData.updateCount) = (100, 1);

        showdown.GenerateOpponents();

        // A rider of multiplier 1.25 gains 187, the 187.5 cut short; the gems count every multiplier as 1.
        Assert.All(showdown.Opponents[..^1], row => Assert.Equal(
            showdown.UseScoreMultiplier ? (int)(1.5f * (100 * row.scoreMultiplier)) : 150, row.score));
        // Makes sure that at least one rider of the score showdown has a multiplier other than 1,
        // since otherwise the check above could not tell the two kinds apart. For gems it holds
        // for any row.
        Assert.Contains(showdown.Opponents[..^1], row => row.scoreMultiplier != 1 || !showdown.UseScoreMultiplier);
    }

    [Fact]
    public void The_calendar_end_forfeits_the_runs_left_and_the_end_page_settles_with_every_update()
    {
        using var game = Contest.Started<ScoreShowdownCompetitionAsset>(out var showdown);
        showdown.AdditionalSaveData.averagePoints = 100;
        game.StartEndlessRun();
        HeadlessGame.Earn(50);
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();

        // Ends the showdown after one run of three. The two runs left are lost, so RunsLeft drops
        // to 0.
        showdown.SetPendingReward();

        Assert.Equal((CompetitionState.PendingReward, 0), (showdown.State, showdown.RunsLeft));
        Assert.True(showdown.TryEndCycle());
        // The player keeps the 50 of the one run played, while each opponent has gained points
        // from the average set above.
        Assert.Equal(50, showdown.Opponents[^1].score);
        Assert.All(showdown.Opponents[..^1], row => Assert.True(row.score > 0));
    }

    [Fact]
    public void A_showdown_whose_time_ends_while_the_game_is_closed_opens_its_end_page_at_the_next_launch()
    {
        using var game = Contest.Started<ScoreShowdownCompetitionAsset>(out var showdown);
        game.StartEndlessRun();
        HeadlessGame.Earn(100);
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        Contest.CloseThePopups(game);

        // A day passes while the game is closed, which is longer than the showdown has left.
        game.RelaunchAndCheckSave(TimeSpan.FromDays(1));
        game.RunPastSplash();
        game.RunToHomePage();
        game.Host.Run(1);

        var again = Contest.Get<ScoreShowdownCompetitionAsset>();
        Assert.Equal((CompetitionState.PendingReward, 100), (again.State, again.CurrentScore));
        Assert.Equal("GenericTrackerShowdownEndPageUI", OpenPopup());

        // Claimed, it ends for good: the next launch opens nothing of it.
        var gems = CurrencyService.Instance.Medium.CurrentValue;
        // Only gem rewards are summed, as only the gem balance is compared below. The sum also
        // picks the button: Claim when gems are due, otherwise Continue.
        var paid = again.GetRewards().Where(reward => reward.ID == "MediumCurrencyReward").Sum(reward => reward.amount);
        game.Click(paid > 0 ? Terms.Claim : Terms.Continue);
        game.Host.Run(1);
        // With its time over the showdown turns Inactive, not Available as when it is ended early.
        Assert.Equal((gems + paid, CompetitionState.Inactive), (CurrencyService.Instance.Medium.CurrentValue, again.State));
        game.RelaunchAndCheckSave();
        game.RunPastSplash();
        game.RunToHomePage();
        game.Host.Run(1);
        Assert.Equal((gems + paid, null), (CurrencyService.Instance.Medium.CurrentValue, OpenPopup()));
    }

    /// <summary>
    /// On the third run the last chance is the reason even with a million points. On the first run,
    /// a player behind qualifies, while one far ahead is given a reason but no revive.
    /// </summary>
    [Theory]
    [InlineData(3, 1_000_000, ReviveQualification.ScoreShowdownLastChanceToScore, true)]
    [InlineData(1, 0, ReviveQualification.ScoreShowdownOpponentAhead, true)]
    [InlineData(1, 1_000_000, ReviveQualification.ScoreShowdownOpponentCloseBehind, false)]
    public void A_revive_is_offered_by_the_place_of_the_run_in_progress(
        int run, int score, ReviveQualification reason, bool qualifies)
    {
        using var game = Contest.Started<ScoreShowdownCompetitionAsset>(out var showdown);
        showdown.scoreMultipliers = [new() { scoreMultipliers = [1] }];
        showdown.AdditionalSaveData.averagePoints = 500;
        // Counts the updates before this run: 2 for the third run, 0 for the first. No earlier
        // runs are played, so this count is what makes the run the last.
        showdown.AdditionalSaveData.updateCount = run - 1;
        game.StartEndlessRun();
        HeadlessGame.Earn(score);

        // Starts from DidNotQualify, so the expected reason can only come from the call, which
        // sets it even when it returns false.
        var qualification = ReviveQualification.DidNotQualify;
        Assert.Equal(qualifies, showdown.HandleReviveQualification(ref qualification));
        Assert.Equal(reason, qualification);
    }
}
