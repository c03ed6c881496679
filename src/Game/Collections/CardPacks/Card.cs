using Game.Collections.Parts;
using Game.Collections.Shards;
using Nolu.Rewards;

namespace Game.Collections.CardPacks;

/// <summary>One drawn card. It is saved from its draw until it is claimed.</summary>
public sealed class Card
{
    /// <summary>-1 for a card that grants nothing.</summary>
    public ShardID shardID = ShardID.Invalid;

    public VehicleCategory rarity;
    public bool isNew;
    public int rewardAmount;

    /// <summary>The part is, or will be, at its highest level, so some or all of the shards turn into this reward.</summary>
    public bool isDuplicate;

    public RewardDefinition? duplicateReward;
    public string source = "";
    public string placement = "";
    public CardPackAssetID packAssetID = new();
}
