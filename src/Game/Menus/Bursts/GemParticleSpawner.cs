using Game.Menus.Bars;

namespace Game.Menus.Bursts;

/// <summary>Spawns gems that fly to the gem counter.</summary>
public sealed class GemParticleSpawner(Func<BurstSettings> settings)
    : CurrencyParticleSpawner<GemParticle>(() => new(settings()), () => CurrencyTopBarUI.InView)
{
    public GemParticle Spawn() => Spawn(this.Widget.Centre, GemParticle.OwnRate);
}

/// <summary>Gems that come one after another, so that the count is reached over one cycle.</summary>
public sealed class GemParticle(BurstSettings settings) : CurrencyParticle(settings)
{
    /// <summary>The count that leaves the rate as it is: the authored one, or that of the burst's last use.</summary>
    public const int OwnRate = -1;

    protected override void Emit(int particleCount)
    {
        // More than fit at once would all come in the first frame.
        if (particleCount != OwnRate)
            System.Settings.rateOverTime =
                Math.Min(particleCount, System.Settings.maxParticles) / System.Settings.duration;

        System.Play();
    }

    protected override int ParticlesFor(int particleCount) => particleCount == OwnRate
        ? Math.Min(MathX.RoundToInt(System.Settings.rateOverTime * System.Settings.duration), System.Settings.maxParticles)
        : base.ParticlesFor(particleCount);
}
