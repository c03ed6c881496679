using Skarvo.Platform.Particles;

namespace Game.Menus.Bursts;

/// <summary>A burst of a currency's icons, which hands itself back to its spawner when its time is up.</summary>
public abstract class CurrencyParticle : UIComponent
{
    private readonly float lifetimeLength;
    private Action? giveBack;
    private Routine? lifetime;

    protected CurrencyParticle(BurstSettings settings)
    {
        var particles = new UIParticles(settings.particles);
        (System, lifetimeLength) = (particles.System, settings.lifetimeLength);
        this.Size(0).Hidden().With(particles);
    }

    public ParticleSystem System { get; }

    /// <summary>Ends the burst now.</summary>
    public void Deactivate()
    {
        lifetime?.Stop();
        GiveBack();
    }

    internal void Activate(Vector2 position, int particleCount, Action whenDone)
    {
        giveBack = whenDone;
        Widget.Position = position;
        Node.SetActive(true);
        System.Clear();
        Emit(particleCount);
        lifetime = StartRoutine(Live());
    }

    protected virtual void Emit(int particleCount) => System.Emit(particleCount);

    private IEnumerator<Wait> Live()
    {
        yield return Wait.Seconds(lifetimeLength);
        GiveBack();
    }

    private void GiveBack()
    {
        (var done, giveBack, lifetime) = (giveBack, null, null);
        done?.Invoke();
    }
}
