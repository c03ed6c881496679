using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Events.Seasons;
using Game.Foundation.Particles;
using Game.Menus.Pages;
using Game.Runs;
using Nolu.Analytics;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using SkarvoAnalytics;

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

    /// <summary>Claims one level, if the shards for it are there, and saves the claim at once.</summary>
    /// <returns>The prestige paid.</returns>
    public int TryClaimShardReward(ShardID id, string source, string placement)
    {
        if (Entry(id) is not { } entry || GetUpgradeData(id) is not { } upgrades || !entry.CanAffordLevel(upgrades))
            return 0;

        var prestige = RewardScoreMultiplier(id, entry.shardLevel);
        entry.ClaimLevel(upgrades, source, placement);
        CountLevelGained();
        Core.SaveNow();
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

    /// <summary>
    /// The shard of a pool that a reward track's step gives: the one at the authored place, moved on by one for every
    /// season that has begun, so that tracks set up in other seasons give other shards.
    /// </summary>
    /// <returns><see cref="ShardID.Invalid"/> when the rarity has no shards to give.</returns>
    public ShardID GetRandomShardForRewardTrack(int index, VehicleCategory category)
    {
        if (PoolData.GetPossibleShardRewards(category) is not { Length: > 0 } pool)
            return ShardID.Invalid;

        var seasons = SeasonService.HasInstance ? SeasonService.Instance.GetSeasonsOccured() : 0;
        return pool[(int)(((long)index + seasons) % pool.Length + pool.Length) % pool.Length];
    }

    /// <summary>
    /// Sends shards from a point of the canvas to the collection's tab, or to the target given, in the look of their
    /// rarity. The rarities with no look of their own, whose shards a card pack still gives as the last resort of its
    /// draw, fly as the rarest.
    /// </summary>
    /// <returns>None before the menus exist.</returns>
    /// <exception cref="ArgumentOutOfRangeException">The shard's part has no rarity.</exception>
    public ParticleSeekCurved? PlayShardsFeedback(Vector2 startPosition, ShardID id, int amount, Node? target = null)
    {
        var look = id.GetRarity() switch
        {
            VehicleCategory.Common => settings.shardParticleCommon,
            VehicleCategory.Rare => settings.shardParticleRare,
            VehicleCategory.Epic => settings.shardParticleEpic,
            VehicleCategory.Legendary or VehicleCategory.Premium or VehicleCategory.Secrets or VehicleCategory.Special
                or VehicleCategory.Race => settings.shardParticleLegendary,
            var other => throw new ArgumentOutOfRangeException(nameof(id), other, "No shard particles for the rarity."),
        };
        if (!UI.HasInstance)
            return null;

        // Without a collection page, the shards go to the bar where its tab will be.
        var bar = UI.Instance.MenuTabBar;
        target ??= bar.GetTabBar(PageID.Collection) is { } tab ? tab.Node : bar.Node;
        return SeekingBurst.Spawn(look, UI.Instance.Node, startPosition, target, amount, settings.shardParticleSpeed);
    }

    private ShardSaveData? Entry(ShardID id) => State.shards.GetValueOrDefault(id);

    private void CountLevelGained()
    {
        State.totalCosmeticLevelsGained++;
        SetDirty();
        CardPackAnalytics.CardPackCollectionTimeline(State.totalCosmeticLevelsGained);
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
        TryUpdateWithOldSaveData();
    }

    /// <summary>
    /// Gives every owned part without shards its first level, as a save from before shards has none. A save with more
    /// such parts than a new player owns is owed card packs for them, and keeps that count until they are given.
    /// </summary>
    private void TryUpdateWithOldSaveData()
    {
        if (State.economyReworkCompensationClaimed || !settings.shouldShowCompensation)
            return;

        var parts = VehicleService.Instance;
        var vehicles = parts.VehicleCollection;
        ShardID[] owned =
        [
            .. Owned(vehicles),
            .. Owned(parts.TailEffectCollection),
            .. Owned(parts.DeathEffectCollection),
            .. Owned(parts.LandingEffectCollection),
            .. Owned(parts.WheelCollection),
            .. vehicles.UpgradedToV1.Select(id => id.ToShardID()),
        ];

        var converted = 0;
        foreach (var shard in owned)
        {
            if (shard == ShardID.Invalid || !shard.IsInCatalogue() || State.shards.ContainsKey(shard))
                continue;

            // Before the unlock, whose event then finds the part levelled already.
            State.shards[shard] = new ShardSaveData { id = shard, shardLevel = 1, unlocked = true };
            if (shard.GetCosmeticType() == CosmeticTypeID.Vehicle)
                vehicles.Unlock(shard.ToID<VehicleID>(), select: false);
            converted++;
        }

        if (converted > 0)
            SetDirty();
        if (converted > parts.GetDefaultCosmeticAmount() && State.pendingCompensationPacks == 0)
            RewardPacksForCosmeticsConverted(converted - parts.GetDefaultCosmeticAmount());

        // The card packs' service tells of the packs owed when the home page opens, and gives them.
    }

    private void RewardPacksForCosmeticsConverted(int converted)
    {
        var packs = settings.brackets.TakeWhile(bracket => bracket.minCosmeticsToClaim <= converted)
            .Select(bracket => bracket.cardPacksAwarded)
            .LastOrDefault();
        if (AnalyticsSaveDataHandler.Instance.PurchasesDone > 0)
            packs += settings.iapPurchasePackReward;
        State.pendingCompensationPacks = packs;
        SetDirty();
    }

    private static IEnumerable<ShardID> Owned<TEnum, TData>(BaseVehiclePartCollection<TEnum, TData> collection)
        where TEnum : struct, Enum
        where TData : class, IVehiclePart<TEnum> =>
        collection.All.Where(collection.IsUnlocked).Select(id => id.ToShardID());

    private void Follow<TEnum>(IVehiclePartCollection<TEnum> collection)
        where TEnum : struct, Enum => collection.OnUnlockedID += id => UpdateShardsOnCollectionUnlock(id.ToShardID());

    private void UpdateShardsOnCollectionUnlock(ShardID id)
    {
        if (Entry(id) is not { unlocked: true } && GetUpgradeData(id) is { } upgrades)
            AddShard(id, upgrades.upgradeLevels[0].shardsToReach, Placements.Unlock, Placements.ShardSystem);
    }
}
