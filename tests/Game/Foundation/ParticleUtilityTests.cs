/*
 * Checks the helpers that steer, start and draw particles, by running a headless host for set
 * times and counting what is left. Each test builds its particles under the scene root, which
 * needs the host, so the host is made before the test and disposed after it. The times in each
 * test are chosen around the particles' lifetimes.
 */
using Game.Foundation.Particles;
using Skarvo.Platform.Particles;
using Skarvo.Platform.Widgets;

namespace Game.Tests.Foundation;

public sealed class ParticleUtilityTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(SimulationSpace.Local, 2000)]
    [InlineData(SimulationSpace.World, 2000)]
    [InlineData(SimulationSpace.World, 0)]
    public void Every_particle_of_a_curved_seek_is_reported_once_however_far_it_got(SimulationSpace space, float force)
    {
        var burst = new UIParticles(new ParticleSettings { space = space, lifetime = new(0.8f, 1.2f), speed = 100 });
        // Starting at -1 shows that the event came at all, since the last count expected is 0.
        var (target, tracker, reached, lastSeen) = (new Stack().Size(10).TopRight(), new Tracker(), 0, -1);
        var seek = burst.Node.Add(
            new ParticleSeekCurved(burst.System) { Target = target, Force = force, DieDistance = 20 });
        SceneManager.Root.AddChild(new UICanvas(0, target, burst));
        seek.SetBurst(12);
        seek.IncrementTrackerParticleCount(tracker);
        seek.OnParticleReached += () => reached++;
        seek.OnActiveParticleCountChanged += () => lastSeen = burst.System.Count;

        host.Run(0.2);
        // The tracker counts the burst as one instance, whatever its 12 particles.
        Assert.Equal((12, 1), (burst.System.Count, tracker.ParticleInstanceCount));
        // That makes 1.3 seconds in all, just past the longest life of 1.2.
        host.Run(1.1);
        Assert.Equal((12, 0, 0), (reached, lastSeen, tracker.ParticleInstanceCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_seek_brings_local_particles_to_a_target_in_the_world(bool isLinear)
    {
        // The turn of 90 degrees matters: a seek that forgot to bring the target into local space
        // would move the particle off the line Y = 5.
        var system = SceneManager.Root.AddChild(new ParticleSystem(new ParticleSettings { lifetime = 10 }));
        (system.Node.Position, system.Node.Rotation) = (new Vector2(5, 5), 90);
        var seek = system.Node.Add<BaseParticleSeek>(
            isLinear ? new ParticleSeekLinear(system) : new ParticleSeek(system));
        seek.Target = new Node("target") { Position = new Vector2(15, 5) };
        system.Emit(1);

        host.Run(0.5);
        var position = system.Node.TransformPoint(system.Particles[0].Position);
        Assert.True(position.X > 6, $"{position}");
        Assert.InRange(position.Y, 4.9f, 5.1f);
        // The particle would live for 10 seconds, so if it is gone this soon it has arrived.
        host.RunUntil(() => system.Count == 0, 1);
    }

    [Fact]
    public void A_starter_emits_one_by_one_or_in_its_listed_bursts()
    {
        var (single, listed) = (Idle(), Idle());
        // One particle each at 0, 0.2 and 0.4 seconds makes 2 after 0.3. The position given to the
        // burst moves the node.
        single.Node.Add(new ParticleStarter(single) { JustPlay = false, BurstAmount = 3, BetweenDelay = 0.2f })
            .Burst(new Vector2(2, 3));
        // The listed bursts replace the 99 asked for: 5 at once and 2 after half a second.
        listed.Node.Add(new ParticleStarter(listed) { EmitBursts = [new(5), new(2, Delay: 0.5f)] }).Burst(99);

        host.Run(0.3);
        Assert.Equal((2, 5, new Vector2(2, 3)), (single.Count, listed.Count, single.Node.Position));
        host.Run(0.6);
        Assert.Equal((3, 7), (single.Count, listed.Count));

        static ParticleSystem Idle() =>
            SceneManager.Root.AddChild(new ParticleSystem(new ParticleSettings { lifetime = 9 }));
    }

    [Fact]
    public void Particles_in_the_UI_are_drawn_at_their_widget_and_fade_with_it()
    {
        var burst = new UIParticles(
            new ParticleSettings { space = SimulationSpace.World, bursts = [new() { count = 1 }] });
        burst.Scale = 40;
        SceneManager.Root.AddChild(new UICanvas(0, burst.Size(0).TopLeft(100, 200).Alpha(0.5f)));
        // One tick lets the burst emit before the picture is drawn.
        host.Tick();

        using var picture = host.Draw();
        // The half-faded particle covers the point 15 to the right of its widget but not the one
        // at 25, which fits a width of 40 centred there.
        Assert.Equal(0.5f, picture[115, 200].R, 0.02f);
        Assert.Equal(0, picture[125, 200].R);
    }

    private sealed class Tracker : IParticleTracker
    {
        public int ParticleInstanceCount { get; set; }
    }
}
