using Game.Foundation.Particles;
using Skarvo.Platform.Particles;

namespace Game.Menus.Bursts;

/// <summary>
/// A burst of a currency's icons that scatter from the place of a gain and fly to the currency's counter, which counts
/// what they carry as they land. It hands itself back to its spawner when its time is up.
/// </summary>
public abstract class CurrencyParticle : UIComponent
{
    // Near enough to the middle of an icon of the counters for the particle to be seen to go into it.
    private const float ArrivalDistance = 24;

    private readonly float lifetimeLength;
    private readonly ParticleSeekCurved seek;
    private readonly CurrencyFlight flight = new();
    private Action? giveBack;
    private Routine? lifetime;

    protected CurrencyParticle(BurstSettings settings)
    {
        var particles = new UIParticles(settings.particles);
        (System, lifetimeLength) = (particles.System, settings.lifetimeLength);
        seek = new ParticleSeekCurved(System) { Force = settings.flightSpeed, DieDistance = ArrivalDistance };
        seek.OnParticleReached += flight.Arrive;
        seek.OnActiveParticleCountChanged += () =>
        {
            if (!System.IsAlive)
                flight.End();
        };
        this.Size(0).Hidden().With(particles);
        particles.Node.Add(seek);
    }

    public ParticleSystem System { get; }

    /// <summary>Where the particles fly; none while there is no counter to fly to, when they scatter where they are.</summary>
    public Node? Target => seek.Target;

    /// <summary>Whether its particles are still on their way, or waiting to set off.</summary>
    public bool IsFlying => lifetime is { IsRunning: true } && (flight.IsCarrying || System.IsAlive);

    /// <summary>Ends the burst now; its counter shows at once whatever it still held back.</summary>
    public void Deactivate()
    {
        lifetime?.Stop();
        GiveBack();
    }

    /// <param name="counter">Where the particles fly; without one they scatter where they are.</param>
    /// <param name="amount">What they bring, which the counter holds back until it lands.</param>
    internal void Activate(
        Vector2 position, int particleCount, ICurrencyCounter? counter, int amount, float delay, Action whenDone)
    {
        giveBack = whenDone;
        Widget.Position = position;
        Node.SetActive(true);

        // Enabled, the system plays by itself; the particles are to set off only after the delay.
        System.Clear();
        System.Stop();
        seek.Target = counter?.Landing;
        if (counter is not null)
            flight.Begin(counter, amount, ParticlesFor(particleCount));
        lifetime = StartRoutine(Live(particleCount, delay));
    }

    protected virtual void Emit(int particleCount) => System.Emit(particleCount);

    /// <summary>How many particles the count makes, as far as the burst has room for them.</summary>
    protected virtual int ParticlesFor(int particleCount) => Math.Min(particleCount, System.Settings.maxParticles);

    protected override void OnDisabled() => flight.End();

    private IEnumerator<Wait> Live(int particleCount, float delay)
    {
        // Real time, as the particles move in it: a reward paid in a pause still arrives.
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        Emit(particleCount);
        yield return Wait.Seconds(lifetimeLength);
        GiveBack();
    }

    private void GiveBack()
    {
        flight.End();
        (var done, giveBack, lifetime) = (giveBack, null, null);
        done?.Invoke();
    }
}
