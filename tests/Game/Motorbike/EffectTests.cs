/*
 * Checks one-shot effects in a bare headless host: how a queue of requests is played out over
 * frames, and that each effect ID produces particles.
 */
using Game.Motorbike.Effects;
using Skarvo.Platform.Particles;

namespace Game.Tests.Motorbike;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A request's index is its x position, so the particles tell which requests were played. With
    /// 15 waiting, 1 and 3 are dropped; from 4 on, with eleven left, the rest play one by one. The
    /// lifetime of 9 outlasts the 23 ticks, so no particle expires before the count.
    /// </summary>
    [Theory]
    [InlineData(5, new float[] { 0, 1, 2, 3, 4 })]
    [InlineData(15, new float[] { 0, 2, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 })]
    public void One_request_plays_a_frame_and_a_crowd_is_thinned(int requests, float[] played)
    {
        var effect = SceneManager.Root.AddChild(new SingleShotEffect(new ParticleSettings { lifetime = 9 }));
        host.Tick();
        for (var i = 0; i < requests; i++)
            effect.Queue(new SingleShotData(new Vector2(i, 0)));

        host.Tick(3);
        Assert.Equal(3, effect.Control.Count);
        host.Tick(20);
        Assert.Equal(played, effect.Control.Particles.ToArray().Select(particle => particle.Position.X));
    }

    [Fact]
    public void Every_one_shot_effect_is_authored_and_bursts()
    {
        var controller = SceneManager.Root.AddChild(new EffectController());
        foreach (var id in Enum.GetValues<EffectID>().Except([EffectID.Invalid]))
            controller.Spawn(id, new SingleShotData(Vector2.One));

        host.Tick();

        Assert.All(controller.Node.GetAllInChildren<ParticleSystem>(), system => Assert.NotEqual(0, system.Count));
    }
}
