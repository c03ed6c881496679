/*
 * Turns advert moments into colon-separated design event names. Most methods pass through
 * LogDesignVideoForReward, which adds the common prefix, while banners, interstitials and cross
 * promotion send their own names. Revive and run-end events append a suffix built from the live
 * state of ReviveController and BoosterManager, so the moment of the call decides what they
 * report.
 */
using Game.Runs.Boosters;
using Game.Runs.Revive;
using Game.SpecialEvents;
using Nolu.Logging;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>Reports adverts being offered, shown and watched.</summary>
public static class AdsAnalytics
{
    public static void LogDesignShownBanner() => SendDesignEvent("ShownBanner");

    public static void LogDesignShownInterstitial(string placement) =>
        SendDesignEvent($"ShownInterstitial:{placement}");

    public static void LogDesignVideoForReward(string placement) => SendDesignEvent($"VideoForReward:{placement}");

    /// <summary>
    /// Placement "Shop" would be sent as "VideoForReward:Currency:Shop".
    /// </summary>
    public static void LogDesignVideoForRewardCurrency(string placement) =>
        LogDesignVideoForReward($"Currency:{placement}");

    /// <param name="reason">The name of the offer's qualification.</param>
    public static void LogDesignAdReviveShown(string reason) =>
        LogDesignVideoForReward($"ReviveShown{GetReviveAnalyticsData(reason)}");

    /// <inheritdoc cref="LogDesignAdReviveShown"/>
    public static void LogDesignAdReviveReward(string reason)
    {
        // A revive by advert sends two events: the general "Revive:video", and the detailed one
        // below.
        AnalyticsHandler.LogDesignRevive("video");
        LogDesignVideoForReward($"ReviveUsed{GetReviveAnalyticsData(reason)}");
    }

    public static void LogDesignAdRunEndShown() =>
        LogDesignVideoForReward($"GamifiedRVShown{GetGamifiedRvAnalyticsData()}");

    public static void LogDesignAdRunEndUsed() =>
        LogDesignVideoForReward($"GamifiedRVUsed{GetGamifiedRvAnalyticsData()}");

    public static void LogDesignAdCosmeticRerollInARow(int rollsDone) =>
        LogDesignVideoForReward($"CosmeticRerollInARow:{rollsDone}");

    /// <param name="collectionTag">The collection's analytics tag.</param>
    public static void LogDesignAdCosmeticRerollShown<TID>(string collectionTag, TID id)
        where TID : Enum => LogDesignVideoForReward($"CosmeticRerollShown:{collectionTag}:{id}");

    /// <inheritdoc cref="LogDesignAdCosmeticRerollShown"/>
    public static void LogDesignAdCosmeticRerollUsed<TID>(string collectionTag, TID id)
        where TID : Enum => LogDesignVideoForReward($"CosmeticRerollUsed:{collectionTag}:{id}");

    /// <summary>
    /// The segment sent is "CollectionBike", not the method's wording; renaming it would split the
    /// event's data.
    /// </summary>
    public static void LogDesignCollectionVehicleShown<TID>(TID vehicle, int advertsWatched)
        where TID : Enum => LogDesignVideoForReward($"CollectionBike:{vehicle}:{advertsWatched}");

    public static void LogDesignAdRefillTickets() => LogDesignVideoForReward("TicketRefillUsed");

    public static void LogDesignAdCrownDoubleShown() => LogDesignVideoForReward("EventCrownDoubleShown");

    public static void LogDesignAdCrownDoubleUsed(int multiplier, SpecialEventType eventType) =>
        LogDesignVideoForReward($"EventCrownDoubleUsed:{multiplier}:{eventType}");

    /// <summary>
    /// Sends nothing if either text is null or empty. The tag is checked first, so when both are
    /// missing only the tag's error is logged.
    /// </summary>
    public static void LogDesignCrossPromoPopup(string? analyticsTag, string? response, int shownCount)
    {
        if (string.IsNullOrEmpty(analyticsTag))
            DevLog.LogError(AnalyticsHandler.LogCategory, "LogDesignCrossPromoPopup called with an empty CrossPromo");
        else if (string.IsNullOrEmpty(response))
            DevLog.LogError(AnalyticsHandler.LogCategory, "LogDesignCrossPromoPopup called with an empty Response");
        else
            SendDesignEvent($"CPS:{analyticsTag}:{response}:{shownCount}");
    }

    /// <summary>
    /// The result starts with a colon because callers append it straight to an event name. With no
    /// booster revive, a multiplier of 2 and the reason "Free", it is ":Multiplier2:Free:" followed
    /// by the booster data. It describes the next revive at the time of the call, so logging at a
    /// different point in the revive flow can change what is reported.
    /// </summary>
    private static string GetReviveAnalyticsData(string reason)
    {
        var next = ReviveController.Instance.GetNextReviveSettings();
        var kind = next.boosterRevive ? $"{next.boosterType}" : $"Multiplier{next.mediumCurrencyMultiplier}";
        return $":{kind}:{reason}:{GetBoosterData()}";
    }

    /// <summary>
    /// Before any revive there is no last one to read, so the multiplier is reported as 1, giving
    /// ":1:" and the booster data. Later it is the medium currency multiplier of the last revive
    /// used.
    /// </summary>
    private static string GetGamifiedRvAnalyticsData()
    {
        var revives = ReviveController.Instance;
        var multiplier = revives.RevivesUsed == 0 ? 1 : revives.GetLastReviveUsed().mediumCurrencyMultiplier;
        return $":{multiplier}:{GetBoosterData()}";
    }

    private static string GetBoosterData() => BoosterManager.Instance.GetBoosterAnalyticsData();
}
