using Nolu.Audio;
using Skarvo.Platform.Particles;

namespace Game.Foundation.Particles;

/// <summary>Lets particles scatter and draws them to the target ever more strongly as they age.</summary>
public sealed class ParticleSeekCurved(ParticleSystem system) : BaseParticleSeek(system)
{
    // A particle about to expire on its way is carried the rest of the way in a few frames, so that each one that is
    // reported has been seen to arrive, and none goes unreported.
    private const float LastMoment = 0.05f;
    private const float CarriedShare = 0.35f;

    private IParticleTracker? tracker;
    private int startParticleCount;
    private int lastParticleCount;

    public event Action? OnParticleReached;

    /// <summary>Raised in every frame in which fewer particles are alive than before.</summary>
    public event Action? OnActiveParticleCountChanged;

    public Curve InfluenceOverLifetime { get; init; } = Curve.Between(0, 1, Ease.InOutSine);

    public AudioSampleID? SampleWhenFirstParticleReachesEnd { get; init; }

    /// <summary>Sets how many particles the system's first burst has, as far as it has room for them.</summary>
    public void SetBurst(int particleCount)
    {
        System.Settings.bursts = [new ParticleBurst { count = particleCount }, .. System.Settings.bursts.Skip(1)];
        startParticleCount = lastParticleCount = Math.Min(particleCount, System.Settings.maxParticles);
    }

    /// <summary>Counts this burst on the tracker until its last particle has gone.</summary>
    public void IncrementTrackerParticleCount(IParticleTracker newTracker)
    {
        ClearTrackerParticleCount();
        tracker = newTracker;
        tracker.ParticleInstanceCount++;
    }

    public void ClearTrackerParticleCount()
    {
        tracker?.ParticleInstanceCount -= 1;
        tracker = null;
    }

    protected override void OnAfterFrame()
    {
        // A burst that is made late in a frame has not been emitted yet.
        if (System is { Count: 0, IsPlaying: true, CycleTime: 0 })
            return;

        if (System.Count < lastParticleCount)
        {
            if (lastParticleCount == startParticleCount)
                SampleWhenFirstParticleReachesEnd?.Play();
            lastParticleCount = System.Count;
            OnActiveParticleCountChanged?.Invoke();
        }

        if (System.Count == 0)
            ClearTrackerParticleCount();
        base.OnAfterFrame();
    }

    protected override void OnDestroyed() => ClearTrackerParticleCount();

    protected override void Steer(ref Particle particle, Vector2 target, float step)
    {
        var distance = Vector2.Distance(particle.Position, target);
        if (DieDistance > 0 && distance <= DieDistance)
        {
            particle.RemainingLifetime = -1;
            OnParticleReached?.Invoke();
            return;
        }

        var age = 1 - MathX.Clamp01(particle.RemainingLifetime / System.Settings.lifetime.Min);
        var pull = InfluenceOverLifetime.Evaluate(age) * step;
        if (DieDistance > 0 && particle.RemainingLifetime < LastMoment)
        {
            particle.RemainingLifetime = LastMoment;
            pull = MathF.Max(pull, (distance * CarriedShare) + DieDistance);
        }

        particle.Position = MathX.MoveTowards(particle.Position, target, pull);
    }
}
