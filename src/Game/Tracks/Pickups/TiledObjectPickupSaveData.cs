using Game.Foundation.Chance;

namespace Game.Tracks.Pickups;

/// <summary>What is saved of one kind of pickup.</summary>
public sealed class TiledObjectPickupSaveData
{
    public WeightedPoolElement element = new();
    public int amountCollectedToday;
}
