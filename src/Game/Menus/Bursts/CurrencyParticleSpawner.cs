using Nolu.Utilities;

namespace Game.Menus.Bursts;

/// <summary>
/// A pool of bursts of one currency, which it shows over the pages and the popups. Each flies to the currency's counter
/// that the player sees, if there is one.
/// </summary>
public abstract class CurrencyParticleSpawner<T> : PrefabPool<T>
    where T : CurrencyParticle
{
    private readonly Func<ICurrencyCounter?> counterInView;

    /// <param name="counterInView">The counter that the player sees, if any.</param>
    protected CurrencyParticleSpawner(Func<T> build, Func<ICurrencyCounter?> counterInView)
        : base(new Template<T>(typeof(T).Name, build)) => (SpawnNode, this.counterInView) = (Node, counterInView);

    /// <summary>A burst that flies to the counter and brings it nothing to count.</summary>
    /// <param name="position">A point of the canvas, such as the centre of the button that paid.</param>
    public T Spawn(Vector2 position, int particleCount) => Spawn(position, particleCount, amount: 0);

    /// <summary>
    /// A burst that brings an amount which the balance has gained already: the counter holds it back from now, and
    /// counts it up as the particles land.
    /// </summary>
    /// <param name="position">A point of the canvas, such as the centre of the button that paid.</param>
    /// <param name="delay">The seconds of real time before the particles set off.</param>
    public T Spawn(Vector2 position, int particleCount, int amount, float delay = 0)
    {
        var burst = Activate();
        var counter = counterInView();
        burst.Activate(position, particleCount, counter is { IsInView: true } ? counter : null, amount, delay, () =>
        {
            if (this.Exists())
                Deactivate(burst, hide: true);
        });
        return burst;
    }
}
