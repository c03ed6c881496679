using Game.Foundation.Chance;
using Nolu.Rewards;
using Skarvo.Platform.Drawing;

namespace Game.Goals.BonusWords;

/// <summary>The kinds of entry of a chest; each chest holds each at most once.</summary>
public enum BonusRewardEntryType
{
    None,
    Entry1,
    Entry2,
    Entry3,
    Entry4,
    Entry5,
    Entry6,
}

/// <summary>One entry of a chest: what it grants together, and how likely it is.</summary>
public sealed class BonusReward
{
    public BonusRewardEntryType type;
    public RewardDefinition[] rewards = [];
    public int weight;

    /// <summary>This entry stands for the best reward, which is chosen as the chest opens.</summary>
    public bool bestReward;

    public WeightedPoolElement ToWeightedPoolElement() => new(weight, 0);
}

/// <summary>A chest of the ladder, and the entries it rolls from.</summary>
public sealed class BonusRewardChest
{
    public required Sprite chestVisuals;

    public required BonusReward[] rewards;

    /// <summary>The pool of the last roll.</summary>
    public BonusRewardWeightedPool? Pool { get; private set; }

    /// <summary>A plain weighted choice: every roll starts from the authored weights.</summary>
    public BonusReward RollReward()
    {
        Dictionary<BonusRewardEntryType, WeightedPoolElement> weights = [];
        foreach (var entry in rewards)
            weights[entry.type] = entry.ToWeightedPoolElement();
        Pool = new BonusRewardWeightedPool(weights, weights);
        var type = Pool.GetNextItem(autoUpdateWeights: true);
        return rewards.First(entry => entry.type == type);
    }
}

public sealed class BonusRewardWeightedPool(
    Dictionary<BonusRewardEntryType, WeightedPoolElement> baseWeights,
    Dictionary<BonusRewardEntryType, WeightedPoolElement> currentWeights)
    : WeightedRandomPool<BonusRewardEntryType>(baseWeights, currentWeights);
