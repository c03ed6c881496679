using Game.Runs.Boosters;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>Reports boosters being offered, gained and used.</summary>
public static class BoosterAnalytics
{
    /// <summary>The menu offers the booster for an advert.</summary>
    public static void BoosterShown(BoosterType type) => AdsAnalytics.LogDesignVideoForReward($"BoosterShown:{type}");

    public static void BoosterRVUsed(BoosterType type) => AdsAnalytics.LogDesignVideoForReward($"BoosterUsed:{type}");

    /// <param name="isFreeVisuals">Whether the menu called the booster free.</param>
    public static void BoosterNonRVAmountChanged(BoosterType type, int amount, bool isFreeVisuals) =>
        SendDesignEvent(
            $"NonRVBooster:{type}:{(amount > 0 ? "Gained" : "Used")}:{(isFreeVisuals ? "Free" : "NonFree")}");
}
