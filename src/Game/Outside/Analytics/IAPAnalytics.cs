using Game.Foundation.Save;
using Game.Outside.Store;
using Nolu.Logging;

namespace SkarvoAnalytics;

/// <summary>Reports purchases, and classes the player as a payer.</summary>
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

    /// <summary>Classes the player anew: call it after each purchase and each advert watched.</summary>
    public static void SetIAPDimension()
    {
        var payerClass = PurchasingCatalogue.Current.dimensions.GetPurchasingDimension(
            [.. GameDataHandler.Instance.PurchaseHistory],
            GameDataHandler.Instance.AdsSaveData.rewardVideoViewedCount);
        CustomDimensionHandler.SetIAPDimension(payerClass);
        DevLog.Log(AnalyticsHandler.LogCategory, $"IAP dimension changed to {payerClass}");
    }
}
