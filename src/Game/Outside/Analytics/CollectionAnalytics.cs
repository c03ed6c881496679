using Game.Collections.Garage;
using Nolu.Logging;

namespace SkarvoAnalytics;

/// <summary>Reports how fast the collection grows.</summary>
public static class CollectionAnalytics
{
    private const string LogCategory = "CollectionAnalytics";

    /// <summary>Call it once a rolled item is unlocked: it reports the items bought and upgraded so far.</summary>
    public static void LogDesignPurchasedCosmetic()
    {
        var count = VehicleService.Instance.SumBoughtAndUpgraded;
        if (count == 0)
            DevLog.LogError(LogCategory, "PurchasedCosmetic count is 0, this should never happen!");
        else
            GameAnalyticsPlatform.SendDesignEvent($"PurchasedCosmetic:{count}", AnalyticsHandler.AppTimeMinutes);
    }
}
