namespace Game.Collections.Shards;

/// <summary>A level beyond the first was claimed.</summary>
public sealed record OnShardUpgradeData(ShardID ShardID, int NewLevel, int Cost);

/// <summary>The first level was claimed.</summary>
public sealed record OnShardUnlockedData(ShardID ShardID, string ShardType, string Source, string Placement);

/// <summary>Shards are about to be added to an empty balance.</summary>
public sealed record OnShardDiscoveredData(ShardID ShardID, string ShardType, string Source, string Placement);

/// <summary>A balance changed; the amount is negative when it paid for a level.</summary>
public sealed record OnShardActionsAvailableData(
    ShardID ID, int AmountGained, int NewBalance, string Source, string Placement);
