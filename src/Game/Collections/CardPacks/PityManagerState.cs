using Game.Collections.Parts;
using Game.Foundation.Chance;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Game.Collections.CardPacks;

/// <summary>The saved standing of one entry of a pity pool.</summary>
public sealed class PityCategorySaveData
{
    public WeightedPoolElement element = new();
}

/// <summary>The pity counters, kept so that a guarantee outlasts a restart.</summary>
public sealed class PityManagerState : WexaSaveData
{
    public SerializableDictionary<VehicleCategory, PityCategorySaveData> rarityPityWeights = [];
    public SerializableDictionary<CardPackRewardTier, PityCategorySaveData> tierPityWeights = [];
    public SerializableDictionary<VehicleCategory, PityCategorySaveData> newItemPityWeights = [];
}
