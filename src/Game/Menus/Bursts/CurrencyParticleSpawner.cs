using Nolu.Utilities;

namespace Game.Menus.Bursts;

/// <summary>A pool of bursts, which it shows over the pages and the popups.</summary>
public abstract class CurrencyParticleSpawner<T> : PrefabPool<T>
    where T : CurrencyParticle
{
    protected CurrencyParticleSpawner(Func<T> build)
        : base(new Template<T>(typeof(T).Name, build)) => SpawnNode = Node;

    /// <param name="position">A point of the canvas, such as the centre of the button that paid.</param>
    public T Spawn(Vector2 position, int particleCount)
    {
        var burst = Activate();
        burst.Activate(position, particleCount, () =>
        {
            if (this.Exists())
                Deactivate(burst, hide: true);
        });
        return burst;
    }
}
