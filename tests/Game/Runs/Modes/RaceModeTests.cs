/*
 * Checks a race event headlessly, from the placing of ghosts and crown to the scoring of a finish
 * or a quit. Each test calls the inherited Start, which makes the event from the first race entry,
 * passes it to Begin and waits until a RaceMode run has started. The tests then steer time and
 * riding through the game host, and read the outcome from the mode, the event's RaceTracker and
 * the crown in the scene.
 */
using Game.Events.Leagues;
using Game.Runs.Ghosts;
using Game.Runs.Modes;
using Game.Runs.Modes.Races;
using Game.SpecialEvents;
using Skarvo.Platform.Drawing;

namespace Game.Tests.Runs.Modes;

public sealed class RaceModeTests : SpecialEventModeTests<RaceSpecialEvent, RaceMode>
{
    protected override BaseScheduleEntry Entry => SpecialEventServiceSettings.Instance.races[0];

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)] // every opponent under the default name
    public void A_race_puts_three_ghosts_and_a_crown_on_the_level_and_ranks_all_four_riders(float chanceOfDefaultName)
    {
        // This has to be set before Start, because Begin prepares the race and closes its
        // match-making in there.
        LeagueService.Instance.GetPlayerCurrentLeague().league.chanceOfDefaultName = chanceOfDefaultName;
        var (race, mode) = Start();

        Assert.Equal(3, mode.Ghosts.Count);
        Assert.Equal(3, mode.CurrentLevel.Node.GetAllInChildren<BikeGhost>().Count());
        Assert.NotNull(SceneManager.Root.GetInChildren<RaceCrown>());
        game.Host.Run(3);
        var tracker = race.RaceTracker!;
        // Comparing in sequence also requires Players to be sorted by placement, leader first.
        Assert.Equal([1, 2, 3, 4], tracker.Players.Select(player => player.CurrentPlacement));
        // OfType drops nulls, so the count reaches four only if every rider has a vehicle and no
        // two share one.
        Assert.Equal(4, tracker.Players.Select(player => player.Vehicle).OfType<object>().Distinct().Count());
    }

    [Fact]
    public void A_crash_brings_the_bike_back_to_the_last_checkpoint_passed()
    {
        var (race, mode) = Start();
        var checkpoint = mode.CurrentLevel.Checkpoints.First!.Next!.Value.Position.X;
        // Riding 2 past the checkpoint leaves a gap that tells the crashed bike from the returned
        // one, which is awaited below checkpoint + 1.
        game.RideUntil(() => Gameplay.BikeHandler.Bike is { } bike && bike.Position.X > checkpoint + 2);
        Assert.Equal(checkpoint, race.RaceTracker!.LocalPlayer!.CurrentCheckpointPosition);

        Gameplay.BikeHandler.Bike!.Die();
        game.Host.RunUntil(() => Gameplay.BikeHandler.Bike is { IsDead: false } bike && bike.Position.X < checkpoint + 1, 10);

        Assert.False(mode.IsGameModeFinished);
        Assert.Equal(checkpoint, Gameplay.BikeHandler.Bike!.Position.X, 0.5f);
    }

    [Fact]
    public void A_crown_whose_wearer_crashes_falls_to_the_track_there_and_waits_for_the_next_leader()
    {
        var (_, mode) = Start();
        var crown = SceneManager.Root.GetInChildren<RaceCrown>()!;
        var picture = crown.Node.GetInChildren<SpriteRenderer>()!.Node;

        // With the ghosts held at the start, the player leads and wears the crown.
        foreach (var ghost in mode.CurrentLevel.Node.GetAllInChildren<BikeGhost>())
            ghost.Enabled = false;
        var start = crown.Position.X;
        game.RideUntil(() => crown.CurrentTarget is Game.Motorbike.Bike bike && bike.Position.X > start + 20);
        var crashed = Gameplay.BikeHandler.Bike!.Position;
        Gameplay.BikeHandler.Bike.Die();
        // The step is kept short to catch the crown in mid-fall: its own position is already at
        // the crash while its picture is still more than 0.5 above.
        game.Host.Run(0.05);

        Assert.Equal((CrownState.Dropped, null, true), (crown.CurrentState, crown.CurrentTarget, crown.Node.ActiveInHierarchy));
        Assert.Equal(crashed.X, crown.Position.X, 0.5f);
        Assert.True(picture.Position.Y > crown.Position.Y + 0.5f, $"the crown shows at {picture.Position}, not falling to {crown.Position}");
        game.Host.Run(1);
        Assert.Equal(crown.Position.Y, picture.Position.Y, 0.01f);
        // The ghosts are still disabled, so the player's new bike is the one to pick the crown up
        // again.
        game.RideUntil(() => crown.CurrentTarget == Gameplay.BikeHandler.Bike);
    }

    [Theory]
    [InlineData(24.9f, 2)]
    [InlineData(25f, 3)]
    [InlineData(31f, 4)]
    public void A_finish_is_placed_behind_every_ghost_that_was_not_slower(float seconds, int placement)
    {
        var (_, mode) = Start();
        // ToList is there to run the lazy Select, whose assignments give the ghosts 20, 25 and 30.
        // A time of 24.9 is then behind one ghost and takes place 2; 25 ties with the second
        // ghost, which counts as ahead, and takes place 3; 31 is behind all three.
        mode.Ghosts.Select((ghost, index) => ghost.runDuration = 20 + 5 * index).ToList();
        mode.HasPlayerFinished = true;

        Assert.Equal(placement, mode.GetFinishedCount(seconds));
    }

    [Fact]
    public void A_race_ridden_to_the_line_is_placed_among_the_ghosts_and_moves_the_event_s_track_on()
    {
        var (race, mode) = Start();
        // Read before the ride, since the finish adds the total score to this same track.
        var progress = race.RewardTrack.CurrentProgress;

        game.RideUntil(() => mode.IsGameModeFinished);

        var results = mode.Results!;
        Assert.Equal(mode.GetFinishedCount(results.time), results.actualPlacement);
        Assert.Equal(race.BaseSettings.GetPlacementEntry(results.actualPlacement), results.placement);
        Assert.Equal(progress + (uint)results.TotalScore, race.RewardTrack.CurrentProgress);
    }

    [Fact]
    public void A_quit_scores_the_last_place_without_the_perfect_run_bonus_and_settles_the_race()
    {
        var (race, mode) = Start();
        game.Host.Run(1);

        Gameplay.QuitCurrentMode();

        var results = mode.Results!;
        // Four riders make 4 the last place, given here however early the quit comes.
        Assert.Equal((4, true, 0), (results.actualPlacement, results.gaveUp, results.perfectRunScore));
        Assert.Same(results, race.CurrentRoundResults);
        Assert.False(race.Data.raceStart);
        game.SkipRaceResults();
        game.RunToNextMode();
        Assert.Equal(GameModeType.Endless, Gameplay.CurrentGameModeType);
    }

    protected override void Begin(RaceSpecialEvent created)
    {
        created.SelectTheme();
        created.PrepareRace();
        created.OnMatchMakingClosed();
    }
}
