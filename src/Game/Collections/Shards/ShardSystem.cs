using Game.Collections.Garage;
using Game.Runs;
using Nolu.Analytics;
using Nolu.Currency;
using Nolu.SaveSystem;

namespace Game.Collections.Shards;

/// <summary>
/// Turns the shards of each part into levels. A level pays prestige, and the first unlocks the part; a part that is
/// unlocked in any other way is given the shards of its first level, so that the two stay in step.
/// </summary>
public sealed class ShardSystem(ShardSettings settings) : SingletonObjectSaveHandler<ShardSystemSaveData, ShardSystem>
{
    /// <summary>Raised with the amount whenever shards are handed out.</summary>
    public event Action<int>? OnShardClaimed;

    public override string SaveDataKey => "ShardSystem";

    public override int SaveDataVersion => 1;

    public ShardCosmeticPoolData PoolData => settings.poolData;

    public override void Initialize()
    {
        base.Initialize();
        GameplayController.NowOrOnGameplayControllerSet(HookListeners);
    }

    /// <returns>Null for a part that the player has never had a shard of.</returns>
    public IShardData? GetShardData(ShardID id) => Entry(id);

    /// <returns>Null for a part that has no levels, or is not in the catalogue.</returns>
    public ShardUpgradeData? GetUpgradeData(ShardID id)
    {
        if (settings.upgradeDataOverrides.Find(entry => entry.id == id) is { } own)
            return own.upgradeData;
        if (!id.IsInCatalogue())
            return null;

        var rarity = id.GetRarity();
        var tables = id.IsVFXCosmetic() ? settings.vfxUpgradeData : settings.upgradeData;
        return tables.Find(data => data.rarity == rarity);
    }

    public bool HasLevelsToClaim(ShardID id) =>
        Entry(id) is { } entry && GetUpgradeData(id) is { } upgrades && entry.CanAffordLevel(upgrades);

    public bool IsShardMaxLevel(ShardID id) => (Entry(id)?.shardLevel ?? 0) >= (GetUpgradeData(id)?.MaxLevel ?? 0);

    /// <summary>Does nothing for a part that has no levels.</summary>
    public void AddShard(ShardID id, int amount, string source, string placement)
    {
        if (GetUpgradeData(id) is not { } upgrades)
            return;

        if (Entry(id) is not { } entry)
        {
            State.shards[id] = entry = new ShardSaveData { id = id };
            CountLevelGained();
        }

        OnShardClaimed?.Invoke(amount);
        entry.AddShards(amount, upgrades, source, placement);
        SetDirty();
    }

    /// <summary>Claims one level, if the shards for it are there.</summary>
    /// <returns>The prestige paid.</returns>
    public int TryClaimShardReward(ShardID id, string source, string placement)
    {
        if (Entry(id) is not { } entry || GetUpgradeData(id) is not { } upgrades || !entry.CanAffordLevel(upgrades))
            return 0;

        var prestige = RewardScoreMultiplier(id, entry.shardLevel);
        entry.ClaimLevel(upgrades, source, placement);
        CountLevelGained();
        return prestige;
    }

    /// <summary>Pays the prestige of the step up from a level, and says how much that was.</summary>
    public int RewardScoreMultiplier(ShardID id, int level)
    {
        var amount = GetUpgradeData(id)?.upgradeLevels[level].scoreMultiplierReward ?? 0;
        CurrencyService.Instance.Prestige.Gain(amount, Placements.CollectionBike);
        return amount;
    }

    /// <summary>
    /// Works out what more shards would do, changing nothing. A level counts only with a shard to spare, so the
    /// maximum is reached only when some of them would be of no use.
    /// </summary>
    /// <param name="returnAddedShardAmount">Give the balance before those levels are paid for.</param>
    public ShardDataShare? GetNextUpgradeData(ShardID id, int shardAmount, bool returnAddedShardAmount)
    {
        if (GetUpgradeData(id) is not { } upgrades)
            return null;

        var level = Entry(id)?.shardLevel ?? 0;
        var balance = (Entry(id)?.shardCount ?? 0) + shardAmount;
        var left = balance;
        while (level < upgrades.MaxLevel && left > upgrades.upgradeLevels[level].shardsToReach)
            left -= upgrades.upgradeLevels[level++].shardsToReach;
        return new ShardDataShare(id, level, returnAddedShardAmount ? balance : left, level >= upgrades.MaxLevel);
    }

    /// <summary>In ascending order. A default effect has two names, and so is listed twice.</summary>
    public List<ShardID> GetDroppableShards() =>
        [.. Enum.GetValues<ShardID>().Where(id => id != ShardID.Invalid && id.IsShardAvailable())];

    // TODO(shards): GetRandomShardForRewardTrack, and PlayShardsFeedback, a burst that flies to the collection tab

    private ShardSaveData? Entry(ShardID id) => State.shards.GetValueOrDefault(id);

    private void CountLevelGained()
    {
        // TODO(card-packs): report the new total as the collection's timeline event
        State.totalCosmeticLevelsGained++;
        SetDirty();
    }

    private void HookListeners()
    {
        var parts = VehicleService.Instance;
        Follow(parts.VehicleCollection);
        Follow(parts.WheelCollection);
        Follow(parts.DeathEffectCollection);
        Follow(parts.LandingEffectCollection);
        Follow(parts.TailEffectCollection);
        ShardSaveData.OnShardUnlocked += unlock => unlock.ShardID.HandleShardUnlocked();

        // TODO(shards): give owned parts without an entry level 1, and compensate a save from before shards
    }

    private void Follow<TEnum>(IVehiclePartCollection<TEnum> collection)
        where TEnum : struct, Enum => collection.OnUnlockedID += id => UpdateShardsOnCollectionUnlock(id.ToShardID());

    private void UpdateShardsOnCollectionUnlock(ShardID id)
    {
        if (Entry(id) is not { unlocked: true } && GetUpgradeData(id) is { } upgrades)
            AddShard(id, upgrades.upgradeLevels[0].shardsToReach, Placements.Unlock, Placements.ShardSystem);
    }
}
