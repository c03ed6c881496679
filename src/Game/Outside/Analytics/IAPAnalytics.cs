namespace SkarvoAnalytics;

/// <summary>Reports purchases.</summary>
public static class IAPAnalytics
{
    /// <summary>Call it after the purchase has been counted.</summary>
    /// <param name="productId">The product's name in the catalogue.</param>
    public static void LogIAPPurchase(string productId)
    {
        var minutes = AnalyticsHandler.AppTimeMinutes;
        if (AnalyticsSaveDataHandler.Instance.PurchasesDone == 1)
            GameAnalyticsPlatform.SendDesignEvent($"IAPFirstPurchase:{productId}", minutes);
        GameAnalyticsPlatform.SendDesignEvent($"IAPPurchase:{productId}", minutes);
    }
}
