using Game.Collections.Parts;
using Game.Foundation.Chance;
using Nolu.Logging;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Game.Collections.CardPacks;

/// <summary>
/// Steers card draws so that bad luck runs out: a rarity is forced after so many pulls without it, the chance of a new
/// part grows with each card that was not new, and tiers that were not drawn grow more likely. Drawn entries start
/// over from their authored values.
/// </summary>
public sealed class PityManager(PityManagerSettings settings)
    : SingletonObjectSaveHandler<PityManagerState, PityManager>, ILogControl
{
    private PityCategoryWeightedPool<VehicleCategory>? rarityPool;
    private PityCategoryWeightedPool<VehicleCategory>? newItemPool;
    private PityCategoryWeightedPool<CardPackRewardTier>? tierPool;

    public override string SaveDataKey => "PityManagerSaveState";

    public override int SaveDataVersion => 1;

    public string LogCategory => "CardPackServicePityManager";

    public PityManagerSettings Settings => settings;

    public PityCategoryWeightedPool<VehicleCategory> NewItemPityCategoryWeightedPool =>
        newItemPool ??= SetUp(settings.newItemPitySettings, State.newItemPityWeights);

    private PityCategoryWeightedPool<VehicleCategory> RarityPool =>
        rarityPool ??= SetUp(settings.rarityPitySettings, State.rarityPityWeights);

    private PityCategoryWeightedPool<CardPackRewardTier> TierPool =>
        tierPool ??= SetUp(settings.rewardTierPitySettings, State.tierPityWeights);

    /// <summary>The pools are set up from the save when first asked for, so a new or reloaded save starts them over.</summary>
    public override void CreateNewSaveData()
    {
        base.CreateNewSaveData();
        ForgetPools();
    }

    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.LoadSaveDataWrapper(loaded);
        ForgetPools();
    }

    /// <summary>The first rarity, in authored order, whose countdown has come down to 1.</summary>
    public bool TryGetPityRarityCategory(out VehicleCategory category)
    {
        _ = RarityPool;
        foreach (var setting in settings.rarityPitySettings)
        {
            var rarity = (VehicleCategory)setting.EnumValue;
            if (setting.Pity >= 0 && State.rarityPityWeights.TryGetValue(rarity, out var saved)
                && saved.element.weightInfluence == 1)
            {
                category = rarity;
                return true;
            }
        }

        category = VehicleCategory.Invalid;
        return false;
    }

    /// <returns>The drawn member as an integer; none for <see cref="PityCategory.None"/>.</returns>
    public int? GetWeightedRandomData(PityCategory category) => category switch
    {
        PityCategory.None => null,
        PityCategory.Rarity => (int)GetChanceBasedRarity(),
        PityCategory.NewItem => (int)NewItemPityCategoryWeightedPool.GetNextItem(autoUpdateWeights: false),
        PityCategory.Tier => (int)TierPool.GetNextItem(autoUpdateWeights: false),
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    /// <summary>
    /// Walks the saved chances from the smallest up, so that a rare rarity takes the low draws; chances that add up
    /// to less than 100 leave the rest to Common.
    /// </summary>
    public VehicleCategory GetChanceBasedRarity()
    {
        _ = RarityPool;
        var roll = Rng.Range(0, 100);
        var sum = 0;
        foreach (var (rarity, saved) in State.rarityPityWeights.OrderBy(entry => entry.Value.element.weight))
        {
            sum += saved.element.weight;
            if (sum > roll)
                return rarity;
        }

        return VehicleCategory.Common;
    }

    public CardPackRewardTier GetRewardTier() => TierPool.GetNextItem(autoUpdateWeights: false);

    public void UpdateRarityPity(VehicleCategory rarity)
    {
        RarityPool.UpdateWeightAsIncrementor(rarity);
        Save(RarityPool, State.rarityPityWeights);
    }

    /// <summary>A new part starts the rarity's chance over; any other card raises it.</summary>
    public void UpdateNewItemPity(VehicleCategory rarity, bool newItem)
    {
        NewItemPityCategoryWeightedPool.UpdateItemWeight(rarity, resetToBase: newItem);
        Save(NewItemPityCategoryWeightedPool, State.newItemPityWeights);
    }

    public void UpdateTierPity(CardPackRewardTier tier)
    {
        TierPool.UpdateWeights(tier);
        Save(TierPool, State.tierPityWeights);
    }

    /// <summary>The authored chance of a rarity, in percent.</summary>
    public int GetRarityLootRate(VehicleCategory rarity) =>
        settings.rarityPitySettings.First(setting => setting.EnumValue == (int)rarity).Chance;

    /// <summary>Pulls left until a Legendary is forced.</summary>
    public int GetLegendaryPityCount() => RarityPool.GetCurrentWeights()[VehicleCategory.Legendary].weightInfluence;

    public void SetLegendaryPityCount(int count)
    {
        RarityPool.GetCurrentWeights()[VehicleCategory.Legendary].weightInfluence = count;
        Save(RarityPool, State.rarityPityWeights);
    }

    public void ResetPity()
    {
        foreach (var pool in new IPityPool[] { RarityPool, NewItemPityCategoryWeightedPool, TierPool })
            pool.ResetWeights();
        Save(RarityPool, State.rarityPityWeights);
        Save(NewItemPityCategoryWeightedPool, State.newItemPityWeights);
        Save(TierPool, State.tierPityWeights);
    }

    private void ForgetPools() => (rarityPool, newItemPool, tierPool) = (null, null, null);

    /// <summary>Adds the authored entries that the save lacks, unless it holds as many as there are settings.</summary>
    private PityCategoryWeightedPool<TEnum> SetUp<TEnum>(
        List<PityCategorySettingsBase> authored, SerializableDictionary<TEnum, PityCategorySaveData> saved)
        where TEnum : struct, Enum
    {
        if (saved.Count < authored.Count)
        {
            foreach (var setting in authored)
            {
                if (setting.EnumType != typeof(TEnum))
                {
                    throw new InvalidOperationException(
                        $"Enum type mismatch: expected {typeof(TEnum)}, but got {setting.EnumType}");
                }

                var key = (TEnum)Enum.ToObject(typeof(TEnum), setting.EnumValue);
                saved.TryAdd(key, new PityCategorySaveData { element = setting.ToWeightedPoolElement() });
            }

            SetDirty();
        }

        return new PityCategoryWeightedPool<TEnum>(
            authored.Select(setting =>
                KeyValuePair.Create((TEnum)Enum.ToObject(typeof(TEnum), setting.EnumValue), setting.ToWeightedPoolElement())),
            saved.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.element)));
    }

    private void Save<TEnum>(
        PityCategoryWeightedPool<TEnum> pool, SerializableDictionary<TEnum, PityCategorySaveData> saved)
        where TEnum : struct, Enum
    {
        foreach (var (key, current) in pool.GetCurrentWeights())
        {
            if (saved.TryGetValue(key, out var entry))
                entry.element = current.Copy();
        }

        SetDirty();
    }
}

/// <summary>What the pity manager does with each of its pools alike.</summary>
public interface IPityPool
{
    void ResetWeights();
}

/// <summary>A weighted pool keyed by the members of an enumeration.</summary>
public sealed class PityCategoryWeightedPool<TEnum>(
    IEnumerable<KeyValuePair<TEnum, WeightedPoolElement>> baseWeights,
    IEnumerable<KeyValuePair<TEnum, WeightedPoolElement>> currentWeights)
    : WeightedRandomPool<TEnum>(baseWeights, currentWeights), IPityPool
    where TEnum : struct, Enum;
