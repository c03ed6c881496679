/*
 * Rides endless runs in a headless game to check the flag showdown: where flags stand and what
 * they are worth, how a cycle sets its target and its opponents' scores, and what a revive, a kill
 * or leaving does to them. Each test takes a started competition from Contest.Started. It then
 * either holds Space until a flag is picked up, or writes numbers into Record and lets the
 * competition reckon from them. Such numbers have to be in place before the run or the call that
 * reads them.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Runs;
using Game.Runs.Revive;
using Game.Screens.Run.Competitions;
using Game.Tracks.Endless;
using Game.Tracks.Pickups;
using Game.Tracks.Progression;
using Nolu.Clock;
using Skarvo.Platform.Inputs;

namespace Game.Tests.Events.Competitions;

public sealed class FlagShowdownTests
{
    private static GameplayController Gameplay => GameplayController.Instance;

    private static EndlessChunkSpawner Spawner => (EndlessChunkSpawner)Gameplay.CurrentGameMode.CurrentLevel;

    private static EndlessSettings Settings => EndlessSystem.Instance.Settings;

    private static FlagShowdownSaveData Record => CompetitionSystem.Instance.SystemSaveData.flagShowdownSaveData;

    /// <summary>
    /// Each read searches the scene and fills a new list. A test that keeps one in a variable still
    /// holds flags that were later taken or destroyed, while a new read shows those standing now.
    /// </summary>
    private static List<FlagShowdownIndicator> Flags => [.. SceneManager.FindAll<FlagShowdownIndicator>()];

    [Fact]
    public void Flags_stand_at_the_end_of_every_chunk_but_the_start_and_revive_chunks_and_count_on_after_a_revive()
    {
        using var game = Contest.Started<FlagShowdownCompetitionAsset>(out var showdown);
        game.StartEndlessRun();

        var flags = Flags;
        // The first flag is worth 1, the second 2, and so on, with no gap in the row.
        Assert.Equal([.. Enumerable.Range(1, flags.Count)], flags.Select(flag => flag.PointsPerFlag));
        Assert.All(flags, flag => Assert.Equal($"+{flag.PointsPerFlag}", flag.Title));
        var ridden = Spawner.ActiveChunks.Where(chunk => chunk.OriginalPrefab != Settings.startChunk
            && chunk.OriginalPrefab != Settings.reviveChunk).ToList();
        // Equal lists show one flag for each such chunk, in the same order. The Zip below depends
        // on it, since it would silently stop at the shorter list.
        Assert.Equal(ridden.Select(chunk => chunk.Level.Node), flags.Select(flag => flag.Node.Parent));
        Assert.All(ridden.Zip(flags), pair =>
            Assert.Equal(pair.First.Level.EndPositionX, pair.Second.Node.Position.X, tolerance: 0.2f));

        var counter = SceneManager.Find<FlagShowdownPointsCounterUI>();
        var target = Record.competitionPointTarget;
        Assert.Equal($"0/{target}", counter?.Shown);

        // The rider is driven by the held key until the first flag is reached; the limit of 60
        // seconds belongs to the wait.
        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => flags[0].IsPickedUp, seconds: 60);
        game.Host.Release(Key.Space);
        Assert.Equal((1, $"1/{target}"), (showdown.CurrentScore, counter?.Shown));

        // The track is laid anew behind a run-up, and its flags go on from the one taken.
        Gameplay.CurrentGameMode.Revive();
        game.Host.Tick();
        // Only one flag stands on the new track, on its last chunk, and it is worth 2 because the
        // flag worth 1 has been taken.
        Assert.Equal([2], Flags.Select(flag => flag.PointsPerFlag));
        Assert.Equal(Spawner.ActiveChunks[^1].Level.Node, Flags.Single().Node.Parent);

        // A flag dies with its chunk, and the run's end takes the counter away.
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        Assert.Null(SceneManager.Find<FlagShowdownPointsCounterUI>());
        // The run's single point is the newest entry of the history from which StartCycle reckons
        // a target.
        Assert.Equal([1], Record.lastFlagPointsPerRun[^1..]);
    }

    [Fact]
    public void Flags_rise_by_one_to_the_cap_and_stay_there_also_after_a_revive()
    {
        using var game = Contest.Started<FlagShowdownCompetitionAsset>(out var showdown);
        // Set before the run starts, because the flags get their worth as the track is laid. With
        // a cap of 2 they read 1, 2, 2 and so on.
        showdown.maxScorePerFlag = 2;
        game.StartEndlessRun();
        var flags = Flags;
        // With a single flag the cap would not be reached and the next check would prove nothing.
        Assert.True(flags.Count >= 2);
        Assert.Equal([1, .. Enumerable.Repeat(2, flags.Count - 1)], flags.Select(flag => flag.PointsPerFlag));

        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => flags[1].IsPickedUp, seconds: 90);
        game.Host.Release(Key.Space);
        Gameplay.CurrentGameMode.Revive();
        game.Host.Tick();
        // Without the cap, the flag after the second would be worth 3.
        Assert.Equal([2], Flags.Select(flag => flag.PointsPerFlag));
    }

    [Fact]
    public void A_flag_taken_in_a_run_outlives_a_kill_before_the_run_s_end()
    {
        using var game = Contest.Started<FlagShowdownCompetitionAsset>(out var showdown);
        game.StartEndlessRun();
        var flags = Flags;
        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => flags[0].IsPickedUp, seconds: 60);
        game.Host.Release(Key.Space);
        game.Host.Run(0.5);

        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        // Fetched anew, since the competition held in showdown belongs to the game that was
        // killed.
        Assert.Equal(1, Contest.Get<FlagShowdownCompetitionAsset>().CurrentScore);
    }

    [Fact]
    public void The_flag_that_reaches_the_target_gives_exactly_the_target_and_takes_the_flags_ahead_away()
    {
        using var game = Contest.Started<FlagShowdownCompetitionAsset>(out var showdown);
        // One point per run gives 4, which is rounded up to a target of 20.
        showdown.CheatOverrideLastFlagPointsAndStartNewCycle(1);
        Assert.Equal(20, Record.competitionPointTarget);
        showdown.CurrentScore = 19;
        var reached = 0;
        showdown.OnFirstPlaceReached += () => reached++;
        game.StartEndlessRun();
        var flags = Flags;
        // At 19 points a flag worth 5 would lead to 24, so the exact 20 below shows that the
        // surplus is cut off.
        flags[0].SetPointPerFlag(5);

        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => flags[0].IsPickedUp, seconds: 60);

        Assert.Equal((20, 1), (showdown.CurrentScore, reached));
        Assert.All(flags.Skip(1), flag => Assert.True(flag.Node.IsDestroyed));
        Assert.Empty(showdown.Flags);
        // True means that the cycle has a winner, here the player.
        Assert.True(showdown.GenerateOpponents(false));
    }

    /// <summary>
    /// One run of 37 gives 148 and so 160; the five runs average 40, which gives 160 without
    /// rounding. An average of 0 still gets a target of 20.
    /// </summary>
    [Theory]
    [InlineData(new[] { 37 }, 160)]
    [InlineData(new[] { 1 }, 20)]
    [InlineData(new[] { 0 }, 20)]
    [InlineData(new[] { 30, 40, 50, 20, 60 }, 160)]
    public void A_cycle_aims_at_four_times_the_recent_average_rounded_up_to_twenty(int[] history, int target)
    {
        using var game = Contest.Started<FlagShowdownCompetitionAsset>(out var showdown);
        Record.lastFlagPointsPerRun = [.. history];

        showdown.StartCycle();

        Assert.Equal(target, Record.competitionPointTarget);
    }

    [Fact]
    public void An_opponent_stops_short_of_the_target_and_waits_as_a_winner_until_the_cycle_is_settled()
    {
        using var game = Contest.Started<FlagShowdownCompetitionAsset>(out var showdown);
        // With 1 as the only multiplier each update brings an opponent exactly the average of 10
        // points, so three updates make 30. Without this the scores could not be foretold.
        showdown.scoreMultipliers = [new() { scoreMultipliers = [1] }];
        (Record.averageFlagPointsPerRun, Record.competitionPointTarget) = (10, 40);

        Record.updateCount = 3;
        Assert.False(showdown.GenerateOpponents(false));
        Assert.All(showdown.Opponents[..^1], row => Assert.Equal(30, row.score));

        // The fourth gain would reach 40: everyone keeps 30, and one of them is made the winner.
        Record.updateCount = 4;
        Assert.True(showdown.GenerateOpponents(false));
        Assert.All(showdown.Opponents[..^1], row => Assert.Equal(30, row.score));
        // Only ending the cycle lifts one opponent to the full target of 40; until then the board
        // shows nobody there.
        Assert.True(showdown.TryEndCycle());
        // Sorted from high to low, so that it does not matter which of the four was made the
        // winner.
        Assert.Equal([40, 30, 30, 30], showdown.Opponents[..^1].Select(row => row.score).Order().Reverse());
        Assert.Equal(5, showdown.Opponents[^1].rank);
    }

    /// <summary>
    /// 90 is 10 short of the target of 100; 40 and 60 lie 10 behind and 10 ahead of the opponents.
    /// 80 is 20 and 30 away from them and 20 is 30 away, so neither qualifies, nor does 100, which
    /// has already reached the target.
    /// </summary>
    [Theory]
    [InlineData(4, ReviveQualification.DidNotQualify)]
    [InlineData(100, ReviveQualification.DidNotQualify)]
    [InlineData(90, ReviveQualification.FinishStrong)]
    [InlineData(40, ReviveQualification.OpponentCloseAhead)]
    [InlineData(60, ReviveQualification.OpponentCloseBehind)]
    [InlineData(80, ReviveQualification.DidNotQualify)]
    [InlineData(20, ReviveQualification.DidNotQualify)]
    public void A_revive_is_offered_near_the_target_or_near_the_next_rider(int points, ReviveQualification reason)
    {
        using var game = Contest.Started<FlagShowdownCompetitionAsset>(out var showdown);
        showdown.scoreMultipliers = [new() { scoreMultipliers = [1] }];
        (Record.averageFlagPointsPerRun, Record.competitionPointTarget, Record.updateCount) = (10, 100, 5);
        // Set to the present, so that no update is added for hours gone by and the five stay five.
        Record.lastUpdateTime = CurrentTime.Local;
        showdown.CurrentScore = points;

        // Every opponent has 50; near means within 15 points, and the incentives begin at 5.
        var qualification = ReviveQualification.Instant;
        Assert.Equal(reason != ReviveQualification.DidNotQualify, showdown.HandleReviveQualification(ref qualification));
        Assert.Equal(reason, qualification);
    }

    [Fact]
    public void The_board_is_the_same_after_a_relaunch_and_new_in_the_next_cycle()
    {
        using var game = Contest.Started<FlagShowdownCompetitionAsset>(out var showdown);
        Record.updateCount = 2;
        showdown.GenerateOpponents(false);
        var board = Board(showdown);
        Assert.Equal(5, board.Length);
        Assert.Equal(5, showdown.Opponents[^1].rank);

        game.RelaunchAndCheckSave();
        game.RunPastSplash();
        game.RunToHomePage();
        var again = Contest.Get<FlagShowdownCompetitionAsset>();
        Assert.Equal(CompetitionState.Active, again.State);
        // The board is reckoned again after the relaunch. That it comes out the same shows that it
        // follows from what was saved and not from new chance.
        again.GenerateOpponents(false);
        Assert.Equal(board, Board(again));

        again.StartCycle();
        // Only the first word of each row is compared, so a change in the rest of a row is not
        // enough to pass.
        Assert.NotEqual(board.Select(row => row.Split(' ')[0]), Board(again).Select(row => row.Split(' ')[0]));

        static string[] Board(FlagShowdownCompetitionAsset showdown) =>
            [.. showdown.Opponents.Select(row => row.ToString())];
    }

    [Fact]
    public void A_short_run_gives_its_update_back_and_hours_without_flags_add_updates()
    {
        using var game = Contest.Started<FlagShowdownCompetitionAsset>(out var showdown);
        var updates = Record.updateCount;
        game.StartEndlessRun();
        // The start of a run adds an update at once; quitting straight away has to take it back.
        Assert.Equal(updates + 1, Record.updateCount);
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        Assert.Equal(updates, Record.updateCount);

        game.Host.Sleep(TimeSpan.FromHours(9));
        game.Host.Tick();
        showdown.UpdateUpdateCount();
        // Nine hours without a flag are worth two updates.
        Assert.Equal(updates + 2, Record.updateCount);
    }

    [Fact]
    public void Leaving_takes_the_flags_off_the_track_and_the_next_run_counts_for_nothing()
    {
        using var game = Contest.Started<FlagShowdownCompetitionAsset>(out var showdown);
        game.Host.Run(1);
        // Flags already stand on the track before a run is started. Without this check the empty
        // list below could mean that there were none to remove.
        Assert.NotEmpty(Flags);

        CompetitionSystem.Instance.OptOutOfCompetition(showdown);
        // One tick lets the removal take effect before the scene is searched again.
        game.Host.Tick();
        Assert.Empty(Flags);
        Assert.Equal(CompetitionState.Available, showdown.State);

        var updates = Record.updateCount;
        game.StartEndlessRun();
        Assert.Empty(Flags);
        // In a joined competition the start of a run would have added one.
        Assert.Equal(updates, Record.updateCount);
        Assert.Null(SceneManager.Find<FlagShowdownPointsCounterUI>());
    }
}
