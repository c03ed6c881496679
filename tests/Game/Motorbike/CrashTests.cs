/*
 * Checks what kills the bike, what it survives and what follows its death. The tests build roads,
 * tiles and areas, then drop the bike from a height and angle or ride it along, and run the host
 * until it dies or a set time is over. The later ones follow the course of a death, from the
 * freeze through the events to the despawn, and how it bears on the finish.
 */
using Game.Motorbike;
using Skarvo.Platform.Physics;

namespace Game.Tests.Motorbike;

public sealed class CrashTests : RideTest
{
    [Theory]
    [InlineData(SkarvoTags.BaseGround, 0)]
    [InlineData(SkarvoTags.PlatformGround, 0)]
    [InlineData(SkarvoTags.PlatformGround, 180)]
    [InlineData(SkarvoTags.Enemy, 0)]
    public void Coming_down_on_anything_but_a_road_is_a_crash(string tag, float rotation)
    {
        // The box is 4 high and centred 2 below the road's height, so its top lies where a road
        // would. The tile is not marked lethal, so the tag has to decide.
        TestTrack.Tile(PolygonCollider.Box(new Vector2(20, 4)), tag, new Vector2(0, RoadY - 2), isLethal: false);
        Spawn(0, RoadY + 3, rotation);

        Host.RunUntil(() => Bike.IsDead, seconds: 0.6);

        Assert.Empty(Landings);
    }

    /// <summary>
    /// Beyond the height only the angle matters: 140 degrees to either side ends on the roof, 70
    /// does not. An upright bike must survive even a fall from 35.
    /// </summary>
    [Theory]
    [InlineData(1, 180, true)]
    [InlineData(20, 180, true)]
    [InlineData(5, 140, true)]
    [InlineData(5, -140, true)]
    [InlineData(5, 70, false)]
    [InlineData(5, -70, false)]
    [InlineData(20, 30, false)]
    [InlineData(35, 0, false)]
    public void A_road_kills_a_bike_that_lands_on_its_roof_and_no_other(float height, float rotation, bool dies)
    {
        Road(-10).Line(20);
        // Its top lies 0.25 under the road. Ground this close beneath must not kill a bike that
        // the road carries.
        TestTrack.Tile(PolygonCollider.Box(new(20, 4)), SkarvoTags.PlatformGround, new(0, RoadY - 2.25f));
        Spawn(0, RoadY + RideHeight + height, rotation);

        Host.Run(2.5);

        Assert.Equal(dies, Bike.IsDead);
    }

    [Fact]
    public void A_tile_that_is_not_lethal_lets_the_bike_lie_on_its_roof()
    {
        TestTrack.Tile(new ChainCollider([new(-9, RoadY), new(9, RoadY)]), SkarvoTags.PlatformGlow, isLethal: false);
        Spawn(0, RoadY + 5, rotation: 180);

        Host.Run(2);

        Assert.False(Bike.IsDead);
    }

    [Theory]
    [InlineData(40, false)]
    [InlineData(90, true)]
    public void A_blow_on_the_nose_kills_only_when_it_is_very_hard(float speed, bool dies)
    {
        Road().Line(10);
        Spawn(0, RoadY + 3, rotation: -90);
        // The bodies get the same speed, so the bike strikes as one piece and its joints are not
        // torn by the push.
        foreach (var body in Bike.Node.GetAllInChildren<RigidBody>())
            body.Velocity = new Vector2(0, -speed);

        Host.Tick(5);

        Assert.Equal(dies, Bike.IsDead);
    }

    [Fact]
    public void Riding_into_an_enemy_is_a_crash()
    {
        Road().Line(30);
        TestTrack.Area(SkarvoTags.Enemy, new Vector2(15, RoadY + 0.5f), Vector2.One);
        Stand();
        Hold();

        Host.RunUntil(() => Bike.IsDead, seconds: 2);

        // The enemy begins at 14.5. The bike's position is some way behind its front, so it dies
        // at about 13.7.
        Assert.Equal(13.7f, Position.X, tolerance: 0.5f);
    }

    [Fact]
    public void Bare_ground_within_reach_of_a_wheel_kills_only_where_the_road_ends()
    {
        Road().Line(20);
        // Reaches from 5 to 65 with its top 0.1 under the road. The wheels pass above it for ten
        // units before the road ends at 15, and there the bike has to die.
        TestTrack.Tile(PolygonCollider.Box(new(60, 2)), SkarvoTags.PlatformGround, new(35, RoadY - 1.1f));
        Stand();
        Hold();

        Host.RunUntil(() => Bike.IsDead, seconds: 3);

        Assert.Equal(15, Position.X, tolerance: 0.7f);
    }

    [Fact]
    public void A_crash_freezes_the_bike_and_then_is_told_once_before_the_despawn()
    {
        List<string> heard = [];
        Run.Bikes.OnBikeDeath += () => heard.Add("death");
        Run.Bikes.OnBikeDespawning += _ => heard.Add("despawning");
        // Lies in the path of the fall, below the point of the crash. A dead bike that fell on
        // would take the finish, which the count of zero at the end rules out.
        TestTrack.Area(SkarvoTags.LevelFinish, new Vector2(0, 91), new Vector2(10, 1));
        Spawn(0, 100);
        Bike.OnDeath += () => heard.Add("mode");
        Host.Run(0.7);

        var crashedAt = Position;
        Bike.Die(freezeFrame: true);
        // A second death, this time without a freeze, must neither cut the freeze short nor be
        // told again.
        Bike.Die();
        Host.Tick(2);
        Assert.Empty(heard);
        Assert.Equal(crashedAt, Position);

        Host.RunUntil(() => !Run.Bikes.HasBike, seconds: 1);
        // The bike's own event comes last, after the despawning has been announced.
        Assert.Equal(["death", "despawning", "mode"], heard);
        // The speed of the fall is kept for later use although the body itself stands still.
        Assert.Equal(-18, Bike.MainBody.FreezeVelocity.Y, tolerance: 1f);
        Assert.Equal(0, Run.Finishes);
    }

    [Fact]
    public void Falling_out_of_the_world_is_a_death_without_a_freeze()
    {
        Spawn(0, 0);

        Host.RunUntil(() => Bike.IsDead, seconds: 1);

        // Checked as soon as the death is seen, with no further frame in which a freeze could end.
        Assert.False(Run.Bikes.HasBike);
    }

    [Fact]
    public void The_finish_is_taken_once_and_a_finished_level_knows_no_crash()
    {
        Road().Line(30);
        TestTrack.Area(SkarvoTags.LevelFinish, new Vector2(10, RoadY), new Vector2(1, 10));
        TestTrack.Area(SkarvoTags.Enemy, new Vector2(20, RoadY), new Vector2(1, 10));
        Stand();
        Hold();

        // Beyond both areas, so the bike has passed the finish at 10 and then the enemy at 20.
        Host.RunUntil(() => Position.X > 24);

        Assert.Equal((1, false), (Run.Finishes, Bike.IsDead));
    }
}
