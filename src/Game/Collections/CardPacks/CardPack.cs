using System.Diagnostics.CodeAnalysis;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Skarvo.Platform.Drawing;

namespace Game.Collections.CardPacks;

/// <summary>An authored card pack and its id.</summary>
public sealed class CardPackAsset
{
    public required CardPackAssetID id;
    public required CardPack cardPack;

    public CardPackAssetID UniqueID => id;
}

/// <summary>Every card pack, looked up by id.</summary>
public sealed class CardPackCollection : List<CardPackAsset>
{
    public bool TryGet(CardPackAssetID id, [NotNullWhen(true)] out CardPackAsset? asset)
    {
        asset = Find(pack => pack.id == id);
        return asset is not null;
    }
}

/// <summary>
/// What one pack can hand out. Each pack opened is one card; a fixed pack, which lists its shards, is one card for
/// each of them however many are opened.
/// </summary>
public sealed class CardPack
{
    public string description = "";
    public CardPackVisualSettings visualSettings = new();

    /// <summary>Whether its cards move the pity counters; they are read either way.</summary>
    public bool updatePities = true;

    public bool forceNewReward;
    public bool forceUnlockedRewardsOnly;

    /// <summary>When set, a card's amount is drawn from the minimum up to the maximum less one.</summary>
    public bool useUniqueShardReward;

    public int uniqueShardRewardMin = 5;
    public int uniqueShardRewardMax = 25;

    /// <summary>Drawn uniformly when not empty; otherwise the pity manager picks the rarity.</summary>
    public List<VehicleCategory> rarities = [];

    /// <summary>Every kind when empty.</summary>
    public List<CosmeticTypeID> cosmeticTypes = [];

    public List<ShardID> specificRewardIDs = [];

    public bool DisableNonSpecificRewardValues => specificRewardIDs.Count > 0;

    /// <summary>The rarities that a pack may name.</summary>
    public static IReadOnlyList<VehicleCategory> AllowedRarities { get; } =
        [VehicleCategory.Invalid, VehicleCategory.Common, VehicleCategory.Rare, VehicleCategory.Epic,
            VehicleCategory.Legendary];

    /// <summary>The two flags exclude each other, as the authoring rules keep them.</summary>
    public void SetForceNewReward(bool value)
    {
        forceNewReward = value;
        if (value)
            forceUnlockedRewardsOnly = false;
    }

    public void SetForceUnlockedRewardsOnly(bool value)
    {
        forceUnlockedRewardsOnly = value;
        if (value)
            forceNewReward = false;
    }

    /// <summary>A fixed pack draws nothing, so it keeps no rarities or kinds and moves no counters.</summary>
    public void SetSpecificRewardIDs(List<ShardID> ids)
    {
        specificRewardIDs = ids;
        if (DisableNonSpecificRewardValues)
        {
            rarities.Clear();
            cosmeticTypes.Clear();
            updatePities = false;
            return;
        }

        updatePities = true;
        rarities.Add(VehicleCategory.Common);
        cosmeticTypes.Add(CosmeticTypeID.Vehicle);
    }
}

/// <summary>What a pack looks like: the colour behind it as it opens, and its three pieces.</summary>
public sealed class CardPackVisualSettings
{
    public string description = "";
    public Color packOpeningBackgroundColour = Color.White;
    public Sprite? basePackImage;
    public Sprite? basePackTopImage;
    public Sprite? basePackBottomImage;
}
