/*
 * Checks particle systems and trails by their counts, their particles' data and the colours they
 * draw on the stage. Spawn parses a line of settings as authored content and adds the system to
 * the scene, where the host's ticks or a direct Emit bring out particles. Trails get their points
 * as the node is moved between ticks.
 */
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Particles;
using Skarvo.Platform.Tests.Drawing;

namespace Skarvo.Platform.Tests.Particles;

public sealed class ParticleTests : Stage
{
    [Theory]
    [InlineData("rateOverTime: 10, duration: 2", 20)]
    [InlineData("bursts: [{count: 3}, {time: 0.5, count: 4}]", 7)]
    [InlineData("bursts: [{count: 2}], looping: true, duration: 0.9", 8)]
    [InlineData("rateOverTime: 100, maxParticles: 12", 12)]
    [InlineData("rateOverTime: 100, playOnEnable: false", 0)]
    public void Rates_and_bursts_emit_what_is_authored(string yaml, int expected)
    {
        var system = Spawn($"lifetime: 9..10, {yaml}");
        // Lifetimes of at least 9 s outlast the run, so Count is the number emitted. The loop of
        // 0.9 s starts at 0, 0.9, 1.8 and 2.7 s, which makes 4 × 2 = 8.
        Host.Run(3);
        Assert.Equal(expected, system.Count);
    }

    [Theory]
    [InlineData("World", 0)]
    [InlineData("Local", 3)]
    public void Only_particles_in_local_space_move_with_the_node(string space, float x)
    {
        var system = Spawn($"space: {space}, color: '#ff0000', direction: 90, speed: 2, lifetime: 2");
        system.Emit(1);
        Host.Run(1);
        system.Node.Position = new Vector2(3, 0);

        AssertColor(Red, x, 2);
        // This is where the particle would be in the other space, 3 units away, so it must be
        // empty.
        AssertColor(Color.Black, 3 - x, 2);
    }

    [Fact]
    public void A_written_particle_moves_or_dies_and_the_game_keeps_its_chance()
    {
        Rng.Seed(5);
        var expected = Rng.Value;
        Rng.Seed(5);
        var system = Spawn("playOnEnable: false, size: 1..2");
        system.Emit(2);
        system.Particles[0].RemainingLifetime = -1;
        system.Particles[1].Position = new Vector2(-3, 0);
        // The expired particle is not drawn even before the tick that takes it out of the count.
        AssertColor(Color.Black, 0, 0);
        AssertColor(Color.White, -3, 0);

        Host.Tick();
        Assert.Equal(1, system.Count);
        Host.RunUntil(() => !system.IsAlive, 1.1);
        // Sizes between 1 and 2 were picked meanwhile, so an unchanged first value shows that they
        // did not use up draws from Rng.
        Assert.Equal(expected, Rng.Value);
    }

    [Fact]
    public void A_birth_sets_off_its_emitters_in_its_place_and_colour()
    {
        var system = Spawn("space: World, color: '#00ff00', onBirth: [{space: World, bursts: [{count: 5}]}]");
        Host.Tick();
        system.Node.Position = new Vector2(2, 1);
        system.Emit(1);

        // No tick follows Emit, so the burst has to come out within that call, and the sparks
        // still lie where they were born. Their own settings name no colour; the green is the
        // parent's.
        var sparks = system.Family[1].Particles.ToArray();
        Assert.Equal(5, sparks.Length);
        Assert.All(sparks, spark => Assert.Equal((new Vector2(2, 1), Green), (spark.Position, spark.Color)));
    }

    [Fact]
    public void A_trail_follows_the_node_and_runs_out_behind_it()
    {
        var settings = new TrailSettings { width = Curve.Constant(1), colors = Gradient.Of(Blue), duration = 0.1f };
        var trail = Add(new TrailRenderer(settings));
        for (var x = -4f; x <= 4; x += 0.5f)
        {
            trail.Node.Position = new Vector2(x, 0);
            Host.Tick();
        }

        // In 0.1 s, or 6 ticks of half a unit, the trail reaches from 4 back to about 1. Half its
        // width is 0.5, which covers y = 0.3 and, past the newest point, x = 4.25.
        AssertColor(Blue, 2, 0.3f);
        AssertColor(Blue, 4.25f, 0);
        AssertColor(Color.Black, 0, 0);
        Host.Run(0.2);
        AssertColor(Color.Black, 2, 0);
    }

    [Fact]
    public void A_long_trail_keeps_its_newest_points_and_lets_the_oldest_go()
    {
        // Ten seconds far outlast the 64 ticks, so points are dropped for their number and not for
        // their age.
        var settings = new TrailSettings { width = Curve.Constant(1), colors = Gradient.Of(Blue), duration = 10 };
        var trail = Add(new TrailRenderer(settings));
        for (var step = 0; step < 64; step++)
        {
            trail.Node.Position = new Vector2(-4.8f + 0.15f * step, 0);
            Host.Tick();
        }

        // The last 48 points reach back to x = -2.4.
        Assert.Equal(48, trail.PointCount);
        AssertColor(Blue, 4, 0);
        AssertColor(Blue, -2, 0);
        AssertColor(Color.Black, -4, 0);
    }

    /// <summary>
    /// The outer braces make the line a YAML flow mapping, so settings are separated by commas.
    /// </summary>
    private static ParticleSystem Spawn(string yaml) =>
        Add(new ParticleSystem(ContentLoader.Parse<ParticleSettings>($"{{{yaml}}}", "test")));
}
