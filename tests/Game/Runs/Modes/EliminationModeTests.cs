using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Modes.Races;
using Game.SpecialEvents;
using Nolu.Clock;
using Skarvo.Tools.Driving;

namespace Game.Tests.Runs.Modes;

public sealed class EliminationModeTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    private static GameplayController Gameplay => GameplayController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_round_rides_every_opponent_still_in_with_a_ghost_that_may_come_back()
    {
        var (elimination, mode) = StartRound();

        Assert.Equal(15, elimination.Opponents.Count);
        Assert.Equal(15, mode.Ghosts.Count);
        Assert.Equal(16, elimination.RaceTracker!.Players.Count);
        Assert.Equal(10, mode.CutOffPoint);
        Assert.All(mode.CurrentLevel.Node.GetAllInChildren<Game.Runs.Ghosts.BikeGhost>(), ghost => Assert.True(ghost.CanRespawn));
    }

    [Fact]
    public void A_quit_with_rounds_left_ends_the_tournament_rather_than_going_on()
    {
        var (elimination, mode) = StartRound();
        game.Host.Run(1);

        Gameplay.QuitCurrentMode();
        game.SkipRaceResults();
        game.RunToNextMode();

        Assert.False(mode.ResultsTotal!.survived);
        Assert.Equal(GameModeType.Endless, Gameplay.CurrentGameModeType);
        Assert.Equal(0, elimination.CurrentRound);
    }

    [Fact]
    public void A_crash_without_revives_is_no_qualification()
    {
        SpecialEventServiceSettings.Instance.eliminations[0].revivesAllowed = false;
        var (elimination, mode) = StartRound();
        game.Host.Run(1);

        Gameplay.BikeHandler.Bike!.Die();
        game.SkipRaceResults();
        game.RunToNextMode();

        Assert.False(mode.ResultsTotal!.survived);
        Assert.Equal(GameModeType.Endless, Gameplay.CurrentGameModeType);
    }

    [Fact]
    public void A_qualified_player_leaves_the_fastest_recordings_in_and_rides_the_next_round_against_them()
    {
        var (elimination, mode) = StartRound();
        var fastest = elimination.Opponents.OrderBy(opponent => opponent.GhostThisRound!.runDuration).Take(9).ToList();

        // Before anyone has moved, the player is ranked first of those level with them.
        mode.Finish(GameEndReason.Finished);

        Assert.True(mode.ResultsTotal!.survived);
        Assert.Equal(fastest.ToHashSet(), elimination.Opponents.Where(opponent => !opponent.IsEliminated).ToHashSet());
        Assert.All(elimination.Opponents.Except(fastest), opponent => Assert.Equal(1, opponent.RoundEliminated));
        game.Host.RunUntil(() => Gameplay.CurrentGameMode is EliminationMode next && next != mode && Gameplay.HasRunStarted, 60);
        var second = (EliminationMode)Gameplay.CurrentGameMode;
        Assert.Equal((2, 9, 5), (elimination.CurrentRound, second.Ghosts.Count, second.CutOffPoint));
    }

    private (EliminationSpecialEvent Elimination, EliminationMode Mode) StartRound()
    {
        var entry = SpecialEventServiceSettings.Instance.eliminations[0];
        var elimination = (EliminationSpecialEvent)entry.CreateRuntimeEvent(CurrentTime.Local);
        elimination.SelectTheme();
        elimination.ResetTournament();
        elimination.GotoNextRound();
        game.Host.RunUntil(() => Gameplay.CurrentGameMode is EliminationMode && Gameplay.HasRunStarted, 60);
        return (elimination, (EliminationMode)Gameplay.CurrentGameMode);
    }
}
