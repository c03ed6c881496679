using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Collections.Prizes.Currencies;
using Game.Collections.Shards;
using Nolu.Currency;
using Nolu.Rewards;
using Skarvo.Platform.Diagnostics;

namespace Game.Collections.Wallet;

/// <summary>
/// Works out the prestige that the collection is worth. Only parts that the player earned and has tried count: neither
/// the free ones nor those still marked as new.
/// </summary>
public static class PrestigeCurrencyHandler
{
    private const string UpgradeSource = "saveUpgrade";
    private const string RecalculationSource = "prestige_recalculation_fix";

    private static VehicleService Parts => VehicleService.Instance;

    /// <summary>Resets prestige to what the collection is worth, if what is held and was spent comes to less.</summary>
    public static void RecalculatePrestige()
    {
        var prestige = CurrencyService.Instance.Prestige;
        var current = (long)prestige.CurrentValue + prestige.TotalSpent;
        var estimated = CountedShards().Sum(Worth);
        EngineLog.Info($"Current Prestige: {current} ||| Estimated Prestige: {estimated}");
        if (current >= estimated || !Rewards.Instance.TryGetItem(RewardNames.PrestigeCurrency, out _))
            return;

        prestige.CurrentValue = 0;
        prestige.ResetSpending();
        Grant(estimated, RecalculationSource);
    }

    /// <summary>Pays once for each part and each bike upgrade of a save from before there was prestige.</summary>
    public static void ConvertVehiclesToPrestigeCurrency()
    {
        var upgrades = Parts.VehicleCollection.UpgradedToV1.Select(id => id.ToShardID()).Where(IsKnown);
        foreach (var shard in CountedShards().Concat(upgrades).ToArray())
            Grant(PrestigeCurrencyRewardAsset.GetPrestigeRewards(shard.GetRarity()), UpgradeSource);
    }

    private static int Worth(ShardID shard)
    {
        var category = shard.GetRarity();
        var level = ShardSystem.Instance.GetShardData(shard)?.ShardLevel ?? 0;
        var paidLevels = category == VehicleCategory.Premium ? Math.Min(level, 1) : level;
        return PrestigeCurrencyRewardAsset.GetPrestigeRewards(category) * paidLevels;
    }

    private static IEnumerable<ShardID> CountedShards() =>
    [
        .. Counted(Parts.VehicleCollection),
        .. Counted(Parts.DeathEffectCollection),
        .. Counted(Parts.WheelCollection),
        .. Counted(Parts.TailEffectCollection),
        .. Counted(Parts.LandingEffectCollection),
    ];

    private static IEnumerable<ShardID> Counted<TEnum, TData>(BaseVehiclePartCollection<TEnum, TData> collection)
        where TEnum : struct, Enum
        where TData : class, IVehiclePart<TEnum> =>
        collection.Unlocked
            .Except(collection.NewItems)
            .Except(collection.FreeUnlockedItems)
            .Select(id => id.ToShardID())
            .Where(IsKnown);

    private static bool IsKnown(ShardID shard) => shard != ShardID.Invalid && shard.IsInCatalogue();

    private static void Grant(int amount, string source)
    {
        if (Rewards.Instance.TryGetItem(RewardNames.PrestigeCurrency, out var asset))
            asset.Gain((uint)amount, source, additionalInfo: null, placement: "");
    }
}
