/*
 * Tests the tools that ride a track without a player: a search for a way through, a check that
 * judges such a way, and the ride both of them rest on. A Way lists the steps, counted from the
 * start of the ride, at which the key goes up or down; it begins held, so an empty Way is a plain
 * hold. Courses come from sketches or authored templates, the ground starts rides on them, and a
 * Verdict with a null Fault means the way passed. xUnit builds the class anew for each case, so no
 * two cases share a ground.
 */
using Game.Foundation.Settings;
using Game.Menus.Onboarding;
using Game.Tracks.Building;
using Skarvo.Platform.Authoring;
using Skarvo.Tools.Tracks;
using Skarvo.Tools.Tracks.Autopilot;

namespace Game.Tests.Tracks;

public sealed class AutopilotTests : IDisposable
{
    private const string Kicker = "line 9, arc 42 9, line 2, pit, gap 8.5 -1.4 -7, line 6, home 12, line 8";

    private readonly ProvingGround ground = new();

    public void Dispose() => ground.Dispose();

    [Fact]
    public void A_rewound_game_plays_the_same_to_the_bit_whatever_happened_in_between()
    {
        var course = Course.Of(TrackTemplate.Parse("chunks/see-saw"))[0];
        var way = Assert.IsType<Way>(TracksCommand.Ways.Find(course));
        var ride = ground.Start(course);
        ride.Follow(way, until: () => ride.Step == 60);
        var earlier = ride.Remember();
        Assert.True(ride.Follow(way));
        var first = (ride.Position, ride.Step, ride.Gems);

        // The detour has to differ from the first ride, hence the plain hold, which must fail from
        // here, and the wait on top. Restoring the same snapshot a second time also shows that
        // using it once does not spoil it.
        earlier.Restore();
        Assert.False(ride.Follow(new Way()));
        ride.Wait(0.3f);
        earlier.Restore();
        ride.Follow(way);

        Assert.Equal(first, (ride.Position, ride.Step, ride.Gems));
    }

    [Fact]
    public void The_search_flips_where_it_can_and_the_check_minds_how_wide_each_window_is()
    {
        var course = Course.Of(Sketch.Chunk(Kicker))[0];
        var finder = new WayFinder(ground.Start(course));

        Assert.True(finder.Solve());
        var verdict = Verdict.Of(ground, course, finder.Way);
        Assert.Equal((null, 1), (verdict.Fault, verdict.Flips));

        // These taps at the start do no harm, but they leave each other no room.
        var fidgety = new Way(2, 3, 4, 5, finder.Way.Changes[0] + 2, finder.Way.Changes[1] + 2);
        // The taps let go for one step at 2 and one at 4, so the two changes that were found come
        // two steps later to make up for the lost hold.
        Assert.Contains("a window of less than 5", Verdict.Of(ground, course, fidgety).Fault);
    }

    /// <summary>
    /// The search test solves the kicker, so the crash in the first case is down to the way and not
    /// to the chunk.
    /// </summary>
    [Theory]
    [InlineData(Kicker, "crashes near x")]
    [InlineData("line 20, gem 0 9", "misses 1 of the gems")]
    [InlineData("line 5, boost 3, line 20", "too fast for the next chunk")]
    public void The_check_names_what_is_wrong_with_a_plain_hold(string pen, string fault) =>
        Assert.Contains(fault, Verdict.Of(ground, Course.Of(Sketch.Chunk(pen))[0], new Way()).Fault);

    [Fact]
    public void A_jump_that_leaves_too_few_steps_for_its_release_is_unfair()
    {
        // A little earlier falls short, and a little later meets the saw.
        var needle = Sketch.Chunk("line 16, arc 34 9, line 1, saw 7 4.4 3.6, pit, gap 7 -1.8, home 22");

        var verdict = Verdict.Of(ground, Course.Of(needle)[0], new Way(162, 225));

        Assert.Contains("the release near x 17 has a window of less than 5", verdict.Fault);
    }

    [Fact]
    public void A_chunk_fails_if_what_moves_by_itself_is_in_the_way_at_any_moment()
    {
        var stamp = Sketch.Chunk(
            "line 10, use stamp, saw 0 6 1.5, line 10",
            "motions: { stamp: { y: [-5 0.2 linear 4, 5 0.2 linear 0.4] } }");

        // A bare check for some fault would also pass on an ordinary crash; these words tie it to
        // a ride set off at another moment of the saw's motion.
        Assert.Contains("steps later", Verdict.Of(ground, Course.Of(stamp)[0], new Way()).Fault);
    }

    [Fact]
    public void The_search_waits_for_a_gate_and_times_the_level()
    {
        var level = Sketch.Level(
            "line 4, start, line 18, use gate, block 0 2 1 4, line 6, finish, line 9",
            "gate: { y: [6 0.3], loops: 1, delay: 1.7 }");
        var finder = new WayFinder(ground.Start(level));

        Assert.True(finder.Solve());
        var verdict = Verdict.Of(ground, Course.Of(level)[0], finder.Way);
        Assert.Null(verdict.Fault);
        // The lower bound lies above the gate's delay of 1.7, so a time that left out the wait
        // would fail.
        Assert.InRange(verdict.Seconds, 2, 4);
    }

    [Fact]
    public void A_plain_hold_gets_through_every_chunk_of_the_first_difficulty() => Assert.All(
        TrackTemplate.All().Where(track => track.Data.difficulty.Contains(1)).SelectMany(Course.Of),
        course => Assert.True(ground.Start(course).Follow(new Way())));

    [Fact]
    public void The_tutorials_jump_is_landed_whenever_the_player_lets_go_after_the_double_flip()
    {
        var tutorial = ContentLoader.Load<FirstRunTutorialSettings>("settings/tutorial.yaml");
        var ride = ground.Start(TrackTemplate.Parse("tutorial/first-jump"));
        GameSettings.Physics.firstFlipDegrees = GameSettings.Physics.ftueFlipDegrees;
        ride.Follow(new Way(), until: () => ride.Position.Y >= tutorial.minApexJumpHeight);
        Assert.False(ride.IsOver);

        // The order matters: the flips are made during the freeze, one more held step follows, and
        // the release velocity is set only after the freeze has stopped. The snapshot comes last,
        // so each case below starts from the same freed bike.
        ride.Bike.TutorialFreeze.StartFreeze();
        ride.Wait(0.3f);
        ride.Follow(new Way(), until: () => ride.Flips == tutorial.flipsDuringTutorial);
        ride.Advance(hold: true);
        ride.Bike.TutorialFreeze.StopFreeze();
        ride.Bike.MainBody.RigidBody?.Velocity = tutorial.extraReleaseVelocity;
        var (freed, step) = (ride.Remember(), ride.Step);

        // Changes are counted from the start of the ride, so the current step is added: with a
        // step of 200 and a delay of 6, the key goes up at 206 and down again at 256. The 9999
        // stands for a player who hardly lets go at all.
        Assert.All([0, 3, 6, 10, 14, 20, 30, 45, 9999], late =>
        {
            freed.Restore();
            Assert.True(ride.Follow(new Way(step + late, step + late + 50)));
        });
    }
}
