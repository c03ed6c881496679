namespace Game.Menus.Bursts;

/// <summary>Spawns fountains of gems.</summary>
public sealed class GemParticleSpawner(Func<BurstSettings> settings)
    : CurrencyParticleSpawner<GemParticle>(() => new(settings()))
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
}
