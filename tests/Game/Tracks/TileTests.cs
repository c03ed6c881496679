/*
 * Rides sketched tracks on a proving ground and checks what tiles, kill areas and obstacles do to
 * the bike. Each test starts a ride first, since the level and its tiles are looked up in the
 * running scene, then advances it by waiting unheld or by following a Way, and reads the outcome
 * from the ride or the scene. The ground is shared by the helpers of one test and disposed after
 * it.
 */
using Game.Runs;
using Game.Tracks.Levels;
using Game.Tracks.Tiles;
using Skarvo.Tools.Tracks;

namespace Game.Tests.Tracks;

public sealed class TileTests : IDisposable
{
    /// <summary>
    /// The moving tile lies past the finish and a gap, out of touch of a bike that waits at the
    /// start.
    /// </summary>
    private const string Elsewhere = "line 4, start, line 4, finish, gap 9 0, use it, line 6";
    /// <summary>
    /// The motion begins at x 1 and the start is at x 4, so the waiting bike stands on the moving
    /// tile.
    /// </summary>
    private const string UnderTheBike = "line 1, use it, line 3, start, line 3, gap 9 0, line 5, finish";

    private readonly ProvingGround ground = new();

    /// <summary>
    /// Searched anew at each read, so a ride must have started; with no moving tile it throws.
    /// </summary>
    private static TiledObject Mover => Tiles.First(tile => tile.IsAnimated || tile.IsPhysics);

    private static IReadOnlyList<TiledObject> Tiles => Level.TiledObjects;

    private static RaceLevel Level => SceneManager.FindAll<RaceLevel>().Single();

    public void Dispose() => ground.Dispose();

    /// <summary>
    /// Steps are relative and repeat unless loops limits them: with x +2 then -2, a second each,
    /// 4.5 seconds is two full rounds and half a step, so x is 1. Two loops of y +1 and +0.5 end at
    /// 3 and stay there. The delay of 1 and the step's own wait of 1 keep the third tile still
    /// until 2 seconds, past the 1.9 waited.
    /// </summary>
    [Theory]
    [InlineData("x: [2 1, -2 1]", 1, 2, 0, 0)]
    [InlineData("x: [2 1, -2 1]", 4.5f, 1, 0, 0)]
    [InlineData("y: [1 0.5 inQuad, 0.5 0], loops: 2", 4, 0, 3, 0)]
    [InlineData("y: [3 1 linear 1], delay: 1", 1.9f, 0, 0, 0)]
    [InlineData("rotation: [-90 0.25], loops: 3", 2, 0, 0, -270)]
    [InlineData("x: [2 1], startOnCollision: true", 2, 0, 0, 0)]
    public void An_animated_tile_plays_its_steps(string motion, float seconds, float x, float y, float rotation)
    {
        var ride = ground.Start(Sketch.Level(Elsewhere, $"it: {{ {motion} }}"));
        var start = Mover.Position;

        ride.Wait(seconds);

        Assert.InRange(Vector2.Distance(start + new Vector2(x, y), Mover.Position), 0, 0.25f);
        Assert.Equal(rotation, Mover.Rotation, tolerance: 0.5f);
    }

    [Theory]
    [InlineData("startOnCollision: true", 4)]
    [InlineData("startOnCollision: true, stopOnCollision: true", 0)]
    public void A_lift_carries_the_bike_that_touches_it_and_what_is_fixed_to_it(string trigger, float rise)
    {
        var ride = ground.Start(Sketch.Level(
            $"{UnderTheBike}, on it, saw 0 9 1", $"it: {{ y: [4 1 inOutSine], loops: 1, {trigger} }}"));
        var saw = Tiles.Single(tile => tile.IsEnemy);
        var (bikeY, sawY) = (ride.Bike.MainBody.Position.Y, saw.Position.Y);

        ride.Wait(2.5f);

        // The 2.5 seconds outlast the one-second rise, so the lift is read at its end; with
        // stopOnCollision the same touch keeps it at 0.
        Assert.False(ride.HasFailed);
        Assert.Equal(bikeY + rise, ride.Position.Y, tolerance: 0.15f);
        Assert.Equal(sawY + rise, saw.Position.Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(UnderTheBike, true)]
    [InlineData(Elsewhere, false)]
    public void A_physics_tile_falls_only_once_its_delay_after_a_touch_is_over(string pen, bool falls)
    {
        var ride = ground.Start(Sketch.Level(pen, "it: { physics: true, delay: 1 }"));
        var height = Mover.Position.Y;

        // One second is just the delay, so even a touched tile must still be in place; the 0.8
        // after it leave time to fall more than 1.
        ride.Wait(1);
        Assert.Equal(height, Mover.Position.Y, tolerance: 0.02f);
        ride.Wait(0.8f);
        Assert.Equal(falls, Mover.Position.Y < height - 1);
    }

    [Fact]
    public void A_kill_area_adds_up_the_time_in_it_but_not_a_pause()
    {
        var ride = ground.Start(Sketch.Level("line 4, start, kill 0 1 6 4 2, line 20, finish"));

        // Time inside comes to 1.5 + 0.6 = 2.1 seconds. Had the 3 seconds of pause counted, the
        // bike would already be dead at the first check.
        ride.Wait(1.5f);
        GameplayController.Instance.SetTimeState(GameplayTimeState.PausedInBackground);
        ride.Wait(3);
        GameplayController.Instance.SetTimeState(GameplayTimeState.Playing);
        Assert.False(ride.Bike.IsDead);
        ride.Wait(0.6f);
        Assert.True(ride.Bike.IsDead);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(", boost 3", true)]
    [InlineData(", spikes 3 0 2", false)]
    [InlineData(", saw 3 1 1", false)]
    [InlineData(", block 3 1 1 2", false)]
    [InlineData(", gap 8 0", false)]
    public void A_held_bike_reaches_the_finish_unless_something_stops_it(string obstacle, bool finishes)
    {
        var ride = ground.Start(Sketch.Level($"line 4, start, line 15{obstacle}, line 25, finish, line 9"));

        ride.Follow(new Way());

        // Just one of the two must hold, so a bike that merely gets stuck fails as well.
        Assert.Equal((finishes, !finishes), (ride.HasArrived, ride.Bike.IsDead));
        // Only the boosted ride may finish faster than 30; this also fails if the plain road gets
        // that fast.
        Assert.Equal(obstacle.Contains("boost"), finishes && ride.Speed > 30);
    }

    [Fact]
    public void A_jump_that_barely_reaches_a_lip_never_leaves_the_bike_hanging_there() =>
        Assert.All([60, 80, 90, 115, 125, 140], hundredths =>
        {
            var ride = ground.Start(Sketch.Level(
                $"line 4, start, line 9, arc 20 10, line 2, float, gap 5.6 {hundredths}e-2 5, line 9, finish"));
            ride.Follow(new Way(), until: () => ride.Flights > 0);
            // Takes over at the first flight with a window of 25 steps from there, so the landing
            // at the lip is met in the same way for each height; 60e-2 is a height of 0.6.
            ride.Follow(new Way(ride.Step, ride.Step + 25));
            Assert.True(ride.HasArrived || ride.Bike.IsDead);
        });

    [Fact]
    public void A_race_level_lists_its_start_and_checkpoints_in_riding_order()
    {
        ground.Start(Sketch.Level("line 4, start, line 6, checkpoint, line 10, checkpoint, line 10, finish"));

        // Positions add up along the flat lines: 4, 4 + 6 = 10, 10 + 10 = 20. The finish is at 30,
        // and the length runs from the start, 30 - 4 = 26.
        Assert.Equal([4, 10, 20], Level.Checkpoints.Select(checkpoint => checkpoint.Position.X));
        Assert.Equal((4, 0, 26), (Level.GetStartPos().X, Level.CurrentSectionIndex, Level.Length));
    }
}
