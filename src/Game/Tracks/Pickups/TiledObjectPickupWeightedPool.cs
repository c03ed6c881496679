using Game.Foundation.Chance;
using Game.Foundation.Theming;

namespace Game.Tracks.Pickups;

/// <summary>The draw that decides what stands at a pickup point.</summary>
public sealed class TiledObjectPickupWeightedPool(
    Dictionary<TiledObjectType, WeightedPoolElement> baseWeights,
    Dictionary<TiledObjectType, WeightedPoolElement> currentWeights)
    : WeightedRandomPool<TiledObjectType>(baseWeights, currentWeights);
