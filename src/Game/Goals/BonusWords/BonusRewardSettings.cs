using System.ComponentModel.DataAnnotations;
using Game.Collections.Shards;
using Nolu.Rewards;

namespace Game.Goals.BonusWords;

/// <summary>The authored side of the chests that a completed bonus word opens.</summary>
public sealed class BonusRewardSettings
{
    /// <summary>The ladder: the first is free, each further one is offered for an advert.</summary>
    [MinLength(1)]
    public required BonusRewardChest[] chestRewards;

    /// <summary>The parts that the best reward may be a shard of, while the player has no shard of them.</summary>
    public required ShardID[] bestRewards;

    /// <summary>The best reward; a shard reward, whose part is filled in as it is granted.</summary>
    public required RewardDefinition bestRewardSettings;

    /// <summary>Granted as the best reward once the player has a shard of every candidate.</summary>
    public required RewardDefinition bestRewardBackupSettings;

    /// <summary>How long after a chest's reward appears the currency that it paid flies to its counter, in seconds.</summary>
    [Range(0f, 5f)]
    public float particleDelay = 0.5f;

    public int MaxChestLevel => chestRewards.Length;

    public BonusRewardChest GetChest(int level) => chestRewards[level];
}
