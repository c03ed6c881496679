/*
 * Plays rounds of the elimination tournament in a headless game and checks who stays in after a
 * finish, a crash or a quit. Start gives the event together with its running mode, and Begin is
 * where the event is brought into its first round. The tests then end the round and read the
 * outcome from the mode's ResultsTotal, the opponents' own state and the mode that follows.
 */
using Game.Runs.Modes;
using Game.Runs.Modes.Races;
using Game.SpecialEvents;

namespace Game.Tests.Runs.Modes;

public sealed class EliminationModeTests : SpecialEventModeTests<EliminationSpecialEvent, EliminationMode>
{
    protected override BaseScheduleEntry Entry => SpecialEventServiceSettings.Instance.eliminations[0];

    [Fact]
    public void A_round_rides_every_opponent_still_in_with_a_ghost_that_may_come_back()
    {
        var (elimination, mode) = Start();

        Assert.Equal(15, elimination.Opponents.Count);
        Assert.Equal(15, mode.Ghosts.Count);
        // The tracker counts the player along with the 15 opponents.
        Assert.Equal(16, elimination.RaceTracker!.Players.Count);
        Assert.Equal(10, mode.CutOffPoint);
        Assert.All(mode.CurrentLevel.Node.GetAllInChildren<Game.Runs.Ghosts.BikeGhost>(), ghost => Assert.True(ghost.CanRespawn));
    }

    [Fact]
    public void A_quit_with_rounds_left_ends_the_tournament_rather_than_going_on()
    {
        var (elimination, mode) = Start();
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
        // Has to be set before Start, because the event is created from this entry.
        SpecialEventServiceSettings.Instance.eliminations[0].revivesAllowed = false;
        var (elimination, mode) = Start();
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
        var (elimination, mode) = Start();
        // Nine, because the player takes one of the ten places. ToList fixes the choice now: left
        // lazy, the query would run after the finish, when the round's ghosts may have changed.
        var fastest = elimination.Opponents.OrderBy(opponent => opponent.GhostThisRound!.runDuration).Take(9).ToList();

        // Before anyone has moved, the player is ranked first of those level with them.
        mode.Finish(GameEndReason.Finished);

        Assert.True(mode.ResultsTotal!.survived);
        // Compared as sets, since it matters who is left and not in which order.
        Assert.Equal(fastest.ToHashSet(), elimination.Opponents.Where(opponent => !opponent.IsEliminated).ToHashSet());
        Assert.All(elimination.Opponents.Except(fastest), opponent => Assert.Equal(1, opponent.RoundEliminated));
        // The next round is an EliminationMode as well, so the wait also asks for another instance
        // than the one just finished.
        game.Host.RunUntil(() => Gameplay.CurrentGameMode is EliminationMode next && next != mode && Gameplay.HasRunStarted, 60);
        var second = (EliminationMode)Gameplay.CurrentGameMode;
        Assert.Equal((2, 9, 5), (elimination.CurrentRound, second.Ghosts.Count, second.CutOffPoint));
    }

    /// <summary>
    /// The reset comes before GotoNextRound, so that this is round 1, whatever was played before,
    /// and the round after it is round 2.
    /// </summary>
    protected override void Begin(EliminationSpecialEvent created)
    {
        created.SelectTheme();
        created.ResetTournament();
        created.GotoNextRound();
    }
}
