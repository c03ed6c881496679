/*
 * Keeps one part's balance and level, and tells listeners of each change through static events.
 * AddShards raises the balance and announces a level that can now be paid for; ClaimLevel pays for
 * it and either unlocks the part or reports an upgrade. The costs come from the ShardUpgradeData
 * that the caller passes in.
 */
namespace Game.Collections.Shards;

/// <summary>The stored shards and level of one part. Its events are raised for every part.</summary>
public sealed class ShardSaveData : IShardData
{
    public ShardID id = ShardID.Invalid;
    public int shardLevel;

    /// <summary>Every shard ever added.</summary>
    public int totalShardCount;

    public int shardCount;
    public bool unlocked;

    public static event Action<OnShardUpgradeData>? OnShardUpgraded;

    public static event Action<OnShardUnlockedData>? OnShardUnlocked;

    public static event Action<OnShardDiscoveredData>? OnNewShardDiscovered;

    /// <summary>Raised at every gain that leaves a level waiting to be claimed.</summary>
    public static event Action<OnShardActionsAvailableData>? OnShardActionsAvailable;

    public static event Action<OnShardActionsAvailableData>? OnShardAmountChanged;

    public ShardID ID => id;

    public int ShardLevel => shardLevel;

    public bool Unlocked => unlocked;

    public int ShardCount => shardCount;

    public bool HasLevelsToClaim => ShardSystem.Instance.HasLevelsToClaim(id);

    /// <summary>
    /// The level is also the index of the next level's cost, so the maximum is checked first to
    /// keep the index within the list.
    /// </summary>
    internal bool CanAffordLevel(ShardUpgradeData upgradeData) =>
        shardLevel < upgradeData.MaxLevel && shardCount >= upgradeData.upgradeLevels[shardLevel].shardsToReach;

    internal void AddShards(int amount, ShardUpgradeData upgradeData, string source, string placement)
    {
        // Must come before the addition, which would hide that the balance was empty. A balance
        // spent down to 0 raises it again at the next gain.
        if (shardCount <= 0)
            OnNewShardDiscovered?.Invoke(new(id, id.GetShardType(), source, placement));

        totalShardCount += amount;
        shardCount += amount;
        var change = new OnShardActionsAvailableData(id, amount, shardCount, source, placement);
        OnShardAmountChanged?.Invoke(change);
        if (CanAffordLevel(upgradeData))
            OnShardActionsAvailable?.Invoke(change);
    }

    /// <summary>
    /// The caller must have made sure that CanAffordLevel holds, since nothing is checked here.
    /// With 50 shards at level 1 and a cost of 30, it leaves 20 shards at level 2 and reports a
    /// change of -30.
    /// </summary>
    internal void ClaimLevel(ShardUpgradeData upgradeData, string source, string placement)
    {
        // Read before the level goes up, or the following level's cost would be taken.
        var cost = upgradeData.upgradeLevels[shardLevel].shardsToReach;
        shardCount -= cost;
        shardLevel++;
        OnShardAmountChanged?.Invoke(new(id, -cost, shardCount, source, placement));
        if (unlocked)
        {
            OnShardUpgraded?.Invoke(new(id, shardLevel, cost));
            return;
        }

        unlocked = true;
        OnShardUnlocked?.Invoke(new(id, id.GetShardType(), source, placement));
    }
}
