using Game.Collections.Shards;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>Reports the chests that completed bonus words give.</summary>
public static class BonusRewardsAnalytics
{
    private const string Chest = "BonusWordChest";

    /// <summary>The chest is offered or opened.</summary>
    /// <param name="bestReward">The shard of the best reward in the chest.</param>
    public static void OnBonusChestOffered(int tier, ShardID bestReward) =>
        SendDesignEvent($"{Chest}:Offered:{tier}:{bestReward}");

    /// <inheritdoc cref="OnBonusChestOffered"/>
    public static void OnBonusChestClaimed(int tier, ShardID bestReward) =>
        SendDesignEvent($"{Chest}:Claimed:{tier}:{bestReward}");
}
