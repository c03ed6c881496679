using Nolu.Utilities;

namespace Game.Tracks.Pickups;

/// <summary>The gems of the scene. They belong to no chunk, and come back when collected or left behind.</summary>
public sealed class MediumCurrencyPickupPool() : PrefabPool<MediumCurrencyPickup>(PickupSettings.MediumCurrencyPickup)
{
    /// <summary>The gems that are out on the track, oldest first.</summary>
    public IReadOnlyList<MediumCurrencyPickup> Active => active;

    public MediumCurrencyPickup Spawn(Vector2 position)
    {
        var gem = Activate();
        gem.Pool = this;
        gem.Node.Position = position;
        gem.Node.SetActive(true);
        return gem;
    }

    public void DeactivateLeftOf(float disableLeftOfX)
    {
        for (var i = active.Count - 1; i >= 0; i--)
        {
            if (active[i].Node.Position.X < disableLeftOfX)
                Deactivate(active[i], hide: true);
        }
    }
}
