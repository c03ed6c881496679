using Game.SpecialEvents;
using Nolu.Logging;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>Reports adverts being offered, shown and watched.</summary>
public static class AdsAnalytics
{
    public static void LogDesignShownBanner() => SendDesignEvent("ShownBanner");

    public static void LogDesignShownInterstitial(string placement) => SendDesignEvent($"ShownInterstitial:{placement}");

    public static void LogDesignVideoForReward(string placement) => SendDesignEvent($"VideoForReward:{placement}");

    public static void LogDesignVideoForRewardCurrency(string placement) => LogDesignVideoForReward($"Currency:{placement}");

    // TODO(wire): LogDesignAdReviveShown/Reward(reason) and LogDesignAdRunEndShown/Used, once revives and boosters are in

    public static void LogDesignAdCosmeticRerollInARow(int rollsDone) =>
        LogDesignVideoForReward($"CosmeticRerollInARow:{rollsDone}");

    /// <param name="collectionTag">The collection's analytics tag.</param>
    public static void LogDesignAdCosmeticRerollShown<TID>(string collectionTag, TID id)
        where TID : Enum => LogDesignVideoForReward($"CosmeticRerollShown:{collectionTag}:{id}");

    /// <inheritdoc cref="LogDesignAdCosmeticRerollShown"/>
    public static void LogDesignAdCosmeticRerollUsed<TID>(string collectionTag, TID id)
        where TID : Enum => LogDesignVideoForReward($"CosmeticRerollUsed:{collectionTag}:{id}");

    public static void LogDesignCollectionVehicleShown<TID>(TID vehicle, int advertsWatched)
        where TID : Enum => LogDesignVideoForReward($"CollectionBike:{vehicle}:{advertsWatched}");

    public static void LogDesignAdRefillTickets() => LogDesignVideoForReward("TicketRefillUsed");

    public static void LogDesignAdCrownDoubleShown() => LogDesignVideoForReward("EventCrownDoubleShown");

    public static void LogDesignAdCrownDoubleUsed(int multiplier, SpecialEventType eventType) =>
        LogDesignVideoForReward($"EventCrownDoubleUsed:{multiplier}:{eventType}");

    public static void LogDesignCrossPromoPopup(string? analyticsTag, string? response, int shownCount)
    {
        if (string.IsNullOrEmpty(analyticsTag))
            DevLog.LogError(AnalyticsHandler.LogCategory, "LogDesignCrossPromoPopup called with an empty CrossPromo");
        else if (string.IsNullOrEmpty(response))
            DevLog.LogError(AnalyticsHandler.LogCategory, "LogDesignCrossPromoPopup called with an empty Response");
        else
            SendDesignEvent($"CPS:{analyticsTag}:{response}:{shownCount}");
    }
}
