/*
 * Pins down how the bike moves: speed on the road, spin in the air, jumps, loops, boosts, input
 * locks and the tutorial freeze. A test lays a road and calls Stand, or calls Spawn to start in
 * mid-air, then holds or releases the key, advances the host by seconds or ticks and compares
 * position, velocity or turned angle with fixed numbers. The road has to be laid before Stand,
 * which drops the bike and lets it settle there.
 */
using Game.Motorbike;
using Game.Motorbike.Drive;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Physics;
using Skarvo.Platform.Widgets;

namespace Game.Tests.Motorbike;

public sealed class DriveTests : RideTest
{
    /// <summary>
    /// The start at 10,000 repeats the ride where neighbouring float values lie about 0.001 apart,
    /// so lost precision would show up as bumps or a wrong speed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10_000)]
    public void Holding_reaches_top_speed_over_the_seams_and_letting_go_coasts_to_a_stop(float startX)
    {
        Road(startX - 5).Line(100);
        Stand(startX);
        Hold();
        Host.Run(0.67);
        Assert.InRange(Velocity.X, 17, TopSpeed);

        // A further second brings the bike from at least 17 to its steady speed before measuring.
        // The 120 ticks make two seconds, hence the division by 2, and at 18.33 units a second
        // they cross several seams, as tiles are 8 units long.
        Host.Run(1);
        var from = Position.X;
        for (var i = 0; i < 120; i++)
        {
            Host.Tick();
            Assert.Equal(RoadY + RideHeight, Position.Y, tolerance: 0.01f);
        }

        Assert.Equal(TopSpeed, (Position.X - from) / 2, tolerance: 0.1f);

        Release();
        from = Position.X;
        Host.Run(5);
        Assert.Equal(12, Position.X - from, tolerance: 0.7f);
        Assert.Empty(Landings);
    }

    [Fact]
    public void An_untouched_bike_falls_level_a_held_one_spins_and_a_release_eases_the_spin_out()
    {
        Spawn(0, 300);
        Host.Run(1);
        // One second of falling gives -26, so the bike falls with about 26 units per second
        // squared. The freeze test relies on the same figure.
        Assert.Equal(-26, Velocity.Y, tolerance: 0.2f);
        Assert.Equal(0, Turned, tolerance: 2f);

        Hold();
        Host.Run(0.85);
        Assert.Equal(360, Turned, tolerance: 10f);

        Release();
        var releasedAt = Turned;
        Host.Run(0.55);
        Assert.Equal(60, Turned - releasedAt, tolerance: 5f);
        Assert.Equal(0, Bike.MainBody.AngularVelocity, tolerance: 5f);
    }

    // Every track rests on these numbers.
    [Theory]
    [InlineData(15, 0.4f, 5.4f)]
    [InlineData(30, 1.3f, 10.9f)]
    [InlineData(45, 2.7f, 11.7f)]
    [InlineData(60, 4.4f, 10.2f)]
    [InlineData(80, 4.9f, 3.5f)]
    public void A_jump_at_top_speed_goes_as_high_and_as_far_as_ever(float ramp, float rise, float distance)
    {
        Road().Line(45).Arc(8, ramp).Line(3);
        Stand();
        Hold();
        Host.RunUntil(Bike.IsInAir);
        var (takeOff, top) = (Position, Position.Y);

        // The lambda also records the highest point at each check. Requiring top to exceed the
        // take-off height keeps the wait from ending before the bike has risen; it then ends when
        // the bike drops below the height it left.
        Host.RunUntil(() => (top = Math.Max(top, Position.Y)) > takeOff.Y && Position.Y < takeOff.Y);

        Assert.Equal(rise, top - takeOff.Y, tolerance: 0.2f);
        Assert.Equal(distance, Position.X - takeOff.X, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void A_loop_holds_the_bike_over_the_top(float radius)
    {
        Road().Line(45).Arc(radius, 270);
        Stand();
        Hold();

        // 180 degrees is the top of the loop, so 230 lies safely past it, while the 270 degree arc
        // still has track there. Losing contact ends the wait early and fails the assertion.
        Host.RunUntil(() => Turned > 230 || Bike.IsInAir());

        Assert.True(Bike.Grounded);
    }

    [Fact]
    public void A_boost_pad_throws_the_bike_for_thirty_steps_and_a_second_pad_meanwhile_adds_nothing()
    {
        Road().Line(100);
        TestTrack.Area(SkarvoTags.PlatformBoost, new Vector2(20, RoadY), new Vector2(2, 0.6f));
        TestTrack.Area(SkarvoTags.PlatformBoost, new Vector2(28, RoadY), new Vector2(2, 0.6f));
        List<(bool IsBoosting, int Step)> changes = [];
        // The handler outlives a single bike, so the test can subscribe before Stand spawns one. A
        // second true from the pad at 28 would break the expected pair of changes.
        Run.Bikes.OnBikeBoostStateChanged += isBoosting => changes.Add((isBoosting, Time.PhysicsStepCount));
        Stand();

        Hold();
        Host.Run(3);

        Assert.Equal([true, false], changes.Select(change => change.IsBoosting));
        // Both the first and the last boosted step count, hence the + 1: a start at step 100 and
        // an end at step 129 make 30.
        Assert.Equal(30, changes[1].Step - changes[0].Step + 1);
        Assert.Equal(35, Velocity.X, tolerance: 0.1f);
    }

    [Fact]
    public void A_boost_near_the_vertical_stays_within_its_speed_limit()
    {
        Spawn(0, 100, rotation: 89.9f);
        Host.Tick();
        Bike.Boost.SetBoost(89.9f);

        while (Bike.Boost.BoostStarted)
        {
            // The sideways speed is forced back to -2 before each tick, so the limit has to hold
            // on every boosted step and not just on the first.
            Bike.MainBody.Velocity = Velocity with { X = -2 };
            Host.Tick();
            Assert.InRange(Velocity.Length(), 0, 37);
        }
    }

    [Fact]
    public void Locked_input_and_a_press_on_a_button_do_not_drive_but_the_mouse_and_the_pad_do()
    {
        Road().Line(100);
        var canvas = SceneManager.Root.AddChild(new UICanvas());
        canvas.Node.AddChild(new Box(Color.White).Size(200, 200).Centre()).Node.Add(new Button());
        Stand();

        Assert.False(Drives(Key.Mouse, at: Display.Size / 2));
        Assert.True(Drives(Key.Mouse));
        Assert.True(Drives(Key.PadSouth));

        // Locks are counted: two calls to disable and one to enable leave one lock, so the key
        // still does nothing.
        BikeInput.DisableInput();
        BikeInput.DisableInput();
        BikeInput.EnableInput();
        Assert.False(Drives(Key.Space));

        bool Drives(Key key, Vector2 at = default)
        {
            // The pointer leaves the button after the press but before the tick, so the place
            // where the press began decides whether it drives. The release and the tick after it
            // let the next call start with no key held.
            Host.MovePointer(at);
            Host.Hold(key);
            Host.MovePointer(Vector2.Zero);
            Host.Tick();
            var drives = Bike.IsAccelerating;
            Host.Release(key);
            Host.Tick();
            return drives;
        }
    }

    [Fact]
    public void Holding_while_the_world_waits_winds_up_no_spin()
    {
        Spawn(0, 100);
        // This has to follow Spawn, because starting the run switches the simulation on.
        PhysicsWorld.IsSimulating = false;

        Hold();
        Host.Run(0.5);

        Assert.Equal(0, Bike.MainBody.AngularVelocity);
    }

    [Fact]
    public void The_tutorial_freeze_holds_the_bike_in_the_air_where_a_press_spins_it()
    {
        Spawn(0, 100);
        Host.Run(0.5);
        Bike.TutorialFreeze.StartFreeze();
        Host.Tick(2);
        var (frozenAt, turned) = (Position, Turned);
        Host.Run(1);
        Assert.Equal(turned, Turned, tolerance: 0.1f);

        Hold();
        Host.Run(0.85);
        Assert.Equal(360, Turned, tolerance: 30f);
        Assert.InRange(Vector2.Distance(frozenAt, Position), 0, 0.4f);

        Bike.TutorialFreeze.StopFreeze();
        Host.Run(0.5);
        // Half a second at 26 gives -13, so the fall begins again from rest. Had the speed from
        // before the freeze been kept, it would be near -26.
        Assert.Equal(-13, Velocity.Y, tolerance: 2f);
    }

    [Fact]
    public void A_despawned_bike_leaves_no_body_behind_and_the_next_rides_to_the_same_bits()
    {
        Road().Line(20).Arc(8, 45);
        Host.Tick();
        PhysicsWorld.Raycast(Vector2.Zero, Vector2.UnitY, 1, []);
        // Counted with the road in place and no bike spawned, this is the figure to which each
        // despawn must return. A bike adds 15 bodies.
        var trackBodies = PhysicsWorld.BodyCount;

        var first = Ride();
        Assert.Equal(trackBodies, PhysicsWorld.BodyCount);
        // The results are compared without a tolerance, so anything the first ride leaves behind
        // that alters the second in the last bit fails here.
        Assert.Equal(first, Ride());

        (Vector2, float) Ride()
        {
            Stand();
            Assert.Equal(trackBodies + 15, PhysicsWorld.BodyCount);
            Hold();
            Host.Run(2.3);
            var end = (Position, Turned);
            Run.Bikes.DespawnBike();
            Release();
            return end;
        }
    }
}
