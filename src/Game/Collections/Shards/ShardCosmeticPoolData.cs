using Game.Collections.Parts;

namespace Game.Collections.Shards;

/// <summary>The shards that the random shard rewards of reward tracks rotate through.</summary>
public sealed class ShardCosmeticPoolData
{
    public ShardCosmeticPool[] pools = [];

    /// <returns>Null when the rarity has no pool.</returns>
    public ShardID[]? GetPossibleShardRewards(VehicleCategory category) =>
        Array.Find(pools, pool => pool.rarity == category)?.ids;
}

/// <summary>The shards of one rarity, in the order of their turns.</summary>
public sealed class ShardCosmeticPool
{
    public required VehicleCategory rarity;
    public required ShardID[] ids;
}
