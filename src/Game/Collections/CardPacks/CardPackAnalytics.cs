/*
 * Joins its arguments with colons into event names for SendDesignEvent, rounding the timeline's
 * two figures down first so that nearby values share a name.
 */
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>Reports card packs opened, advert packs watched, and how fast the collection grows.</summary>
public static class CardPackAnalytics
{
    public static void CardPackOpened(string placement, string cardPackID, int amount) =>
        SendDesignEvent($"CardPacks:{placement}:{cardPackID}:{amount}");

    /// <summary>
    /// A type with no arm throws before anything is sent, so a new pack type needs its own name
    /// here.
    /// </summary>
    public static void VideoFromRewardCollection(Game.Collections.CardPacks.AdCardPackType adCardPackType) =>
        SendDesignEvent(adCardPackType switch
        {
            Game.Collections.CardPacks.AdCardPackType.Vehicle => "VideoForReward:collectionBikePackUsed",
            Game.Collections.CardPacks.AdCardPackType.VFX => "VideoForReward:collectionEffectPackUsed",
            _ => throw new ArgumentOutOfRangeException(nameof(adCardPackType)),
        });

    public static void CardPackCollectionTimeline(int totalCosmeticLevels) => SendDesignEvent(
        $"CollectionSpeed:TotalCosmeticLevels:{GetTotalCosmeticLevelsInBuckets(totalCosmeticLevels)}"
        + $":TotalAppTime:{GetAppTimeInBuckets(AnalyticsHandler.AppTimeMinutes)}");

    /// <summary>
    /// Integer division drops the remainder: 9 gives 0, 37 gives 30, and from 1000 up the result
    /// stays 1000.
    /// </summary>
    public static int GetTotalCosmeticLevelsInBuckets(int levels) => Math.Min(levels / 10 * 10, 1000);

    /// <summary>
    /// Steps of 30 minutes: 29 gives 0, 95 gives 90, and 3000 is the ceiling.
    /// </summary>
    public static int GetAppTimeInBuckets(int minutes) => Math.Min(minutes / 30 * 30, 3000);
}
