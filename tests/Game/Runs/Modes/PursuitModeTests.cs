/*
 * Checks the pursuit mode: when chasers appear and close in, how a stopped bike is busted, what
 * counts as score and what reaches the reward track, as well as how track chunks are dealt from a
 * seed. StartPursuit returns once the run has started but with no key held, and chasers wait for
 * the first press, so a test holds the key itself and then advances the host.
 */
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Modes.Pursuits;
using Game.Runs.Statistics;
using Game.SpecialEvents;
using Game.Tests.Outside;
using Game.Tracks.Building;
using Nolu.Clock;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Runs.Modes;

public sealed class PursuitModeTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    private static GameplayController Gameplay => GameplayController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Chasers_come_from_the_first_press_one_every_five_seconds_and_five_at_most()
    {
        var mode = StartPursuit();
        game.Host.Run(3);
        Assert.Empty(mode.PursuitVehicles);

        game.Host.Hold(Key.Space);
        game.Host.Run(0.1);
        // The first chaser starts with a delay of 2, and the second, five seconds later, with 2.5.
        Assert.Equal((1, 2f), (mode.PursuitVehicles.Count, mode.PursuitVehicles[0].Delay));

        game.Host.Run(5);
        Assert.Equal((2, 2.5f), (mode.PursuitVehicles.Count, mode.PursuitVehicles[1].Delay));

        // As the second came, the first began to close in by 15 % of its delay over a second and a half.
        game.Host.Run(1.6);
        // Two less 15 % is 1.7, and the 1.6 seconds just run outlast the second and a half that
        // the change takes.
        Assert.Equal(1.7f, mode.PursuitVehicles[0].Delay, 0.001f);
        // Up to 30 seconds a chaser every five would make at least six, so a longer ride tests the
        // limit of five.
        game.RideUntil(() => mode.IsGameModeFinished || Gameplay.RunStatsTracker.RunStats.time > 30);
        Assert.Equal(5, mode.PursuitVehicles.Count);
    }

    [Fact]
    public void A_pursuits_start_is_reported_under_its_own_name()
    {
        // Events from the launch are already there, so only those after this count are searched.
        var before = AnalyticsTests.Events().Count;
        StartPursuit();

        Assert.Contains(("progression", "Start:Race:Pursuit", (double?)null), AnalyticsTests.Events().Skip(before));
    }

    [Fact]
    public void A_quit_before_the_first_press_sends_no_chaser_into_the_next_run()
    {
        // The old mode is kept, so that both its own list and the scene of the next run can be
        // checked for a late chaser.
        var mode = StartPursuit();
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        game.StartEndlessRun();
        game.Host.Hold(Key.Space);
        game.Host.Run(3);

        Assert.Empty(mode.PursuitVehicles);
        Assert.Empty(SceneManager.Root.GetAllInChildren<PursuitVehicle>());
    }

    [Fact]
    public void A_bike_that_stops_is_caught_and_busted_and_only_its_distance_scores()
    {
        var mode = StartPursuit();
        var pursuit = (PursuitSpecialEvent)mode.SpecialEvent;
        // Three sources are fed and only OriginalDistance counts: 50, 50 and 3 give a total of 3.
        mode.AddScore(50, ScoreSource.Flips);
        mode.AddScore(50, ScoreSource.Distance);
        mode.AddScore(3, ScoreSource.OriginalDistance);
        Assert.Equal(3, pursuit.GetTotalScore());

        GameEndReason? reason = null;
        mode.onFinished += ended => reason = ended;
        // The press brings the first chaser and a second of riding gets the bike going. Letting go
        // then allows it to be caught.
        game.Host.Hold(Key.Space);
        game.Host.Run(1);
        game.Host.Release(Key.Space);
        game.Host.RunUntil(() => mode.Busted, 15);

        Assert.Equal(GameEndReason.Died, reason);
        Assert.Equal(1, mode.BustedProgress);
    }

    [Fact]
    public void The_distance_of_a_busted_run_is_on_the_track_even_after_a_kill_right_then()
    {
        // Uses the service's own event instead of StartPursuit, which creates a separate one,
        // because the reward track is read from the service again after the relaunch.
        var pursuit = (PursuitSpecialEvent)SpecialEventService.Instance.PursuitEvent!;
        var before = pursuit.RewardTrack.CurrentProgress;
        pursuit.StartGameMode(null!);
        game.Host.RunUntil(() => Gameplay.CurrentGameMode is PursuitMode && Gameplay.HasRunStarted, 15);
        var mode = (PursuitMode)Gameplay.CurrentGameMode;
        game.Host.Hold(Key.Space);
        game.Host.Run(1);
        game.Host.Release(Key.Space);
        mode.AddScore(12, ScoreSource.OriginalDistance);
        game.Host.RunUntil(() => mode.Busted, 15);
        // Read before the kill, since the event held here belongs to the game that is about to
        // end.
        var scored = (uint)pursuit.GetTotalScore();

        // Nothing runs between the bust and the kill, so the progress must have been saved as the
        // bike was busted.
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();

        Assert.Equal(before + scored, SpecialEventService.Instance.PursuitEvent!.RewardTrack.CurrentProgress);
    }

    [Fact]
    public void With_more_than_three_chunks_none_of_the_last_three_comes_again()
    {
        var chunks = TrackTemplate.All().Where(track => track.Path.StartsWith("chunks/", StringComparison.Ordinal)).Take(8).ToList();
        var spawner = new PursuitChunkSpawner();
        spawner.StartSeededRun(chunks, seed: 7);
        var dealt = Enumerable.Range(0, 60).Select(_ => spawner.GetSeededChunk()).ToList();

        // The first chunk with three before it is number 3, so 57 of the 60 are checked, each
        // against the three dealt just before it.
        Assert.All(Enumerable.Range(3, 57), index => Assert.DoesNotContain(dealt[index], dealt[(index - 3)..index]));
        // A new spawner with the same chunks and seed must deal the same sequence, so the order
        // depends on nothing else.
        var again = new PursuitChunkSpawner();
        again.StartSeededRun(chunks, seed: 7);
        Assert.Equal(dealt, Enumerable.Range(0, 60).Select(_ => again.GetSeededChunk()));
    }

    /// <summary>
    /// Creates a new runtime event for each call and waits for HasRunStarted, not only for the
    /// mode, because the mode is current before its run has begun.
    /// </summary>
    private PursuitMode StartPursuit()
    {
        var pursuit = (PursuitSpecialEvent)SpecialEventServiceSettings.Instance.pursuit.CreateRuntimeEvent(CurrentTime.Local);
        pursuit.StartGameMode(null!);
        game.Host.RunUntil(() => Gameplay.CurrentGameMode is PursuitMode && Gameplay.HasRunStarted, 15);
        return (PursuitMode)Gameplay.CurrentGameMode;
    }
}
