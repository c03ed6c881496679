using Game.Foundation.Chance;
using Game.Foundation.Theming;

namespace Game.Tracks.Pickups;

/// <summary>The draw that decides what stands at a pickup point, from a generator of its own.</summary>
public sealed class TiledObjectPickupWeightedPool : WeightedRandomPool<TiledObjectType>
{
    public TiledObjectPickupWeightedPool(
        Dictionary<TiledObjectType, WeightedPoolElement> baseWeights,
        Dictionary<TiledObjectType, WeightedPoolElement> currentWeights,
        Random? chance = null)
        : base(baseWeights, currentWeights) => Chance = chance;
}
