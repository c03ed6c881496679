using Game.Foundation.Chance;
using Game.Foundation.Theming;

namespace Game.Tracks.Pickups;

/// <summary>The odds of one kind of pickup.</summary>
public sealed class TiledObjectBaseSettings
{
    public required TiledObjectType type;
    public required int weight;

    /// <summary>Added to the weight each time another kind is placed.</summary>
    public int increaseOnNonSpawn;

    public WeightedPoolElement ToElement() => new(weight, increaseOnNonSpawn);
}
