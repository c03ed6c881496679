using Game.Events.Seasons;
using Nolu.Clock;
using Zundra.GrellSDK;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>
/// Reports the season's missions and the season pass, to the analytics and to the publisher. The pass's events are
/// numbered by the seasons that have occurred.
/// </summary>
public static class SeasonAnalytics
{
    private const string MissionSeason = "MissionSeason";
    private const string Pass = "SkarvoPass";
    private const string LastChance = "LastChanceSkarvoPass";

    private static int SeasonsOccurred =>
        SeasonService.HasInstance && SeasonService.Instance.IsInitialized ? SeasonService.Instance.GetSeasonsOccured() : 0;

    private static (string UniqueId, DateTime End)? ActiveSeason =>
        SeasonService.HasInstance && SeasonService.Instance.ActiveSeason is { } season
            ? (season.UniqueID.UniqueName, SeasonService.Instance.ActiveSeasonEndDate)
            : null;

    /// <summary>"Season_" with the active season's id and the count of seasons; "Unknown" without a season.</summary>
    public static string GetSeasonIdForZundraAnalytics() =>
        ActiveSeason is { } season ? $"Season_{season.UniqueId}_{SeasonsOccurred}" : "Unknown";

    /// <summary>A season mission has been generated (0), completed (1) or claimed (2).</summary>
    public static void OnMissionStateChanged(int state)
    {
        var what = state switch
        {
            0 => "Generated",
            1 => "Completed",
            2 => "Claimed",
            _ => "",
        };
        var daysLeft = ActiveSeason is { } season ? (int)(season.End - CurrentTime.Local).TotalDays : 0;
        SendDesignEvent($"{MissionSeason}:{what}:{daysLeft}");
    }

    /// <param name="tier">The tier of the reward.</param>
    /// <param name="freeTrack">Whether the reward is on the free track.</param>
    /// <param name="reward">The reward's id.</param>
    public static void ClaimedRewardReceived(int tier, bool freeTrack, string reward) =>
        ZundraSDK.Analytics.BattlePassTierBanked(
            GetSeasonIdForZundraAnalytics(), tier, freeTrack ? "Free" : "Paid", reward);

    /// <summary>The season pass is offered.</summary>
    public static void SkarvoPassOffered() => SendDesignEvent($"{Pass}:{SeasonsOccurred}:Offered");

    /// <param name="tier">The tier reached.</param>
    public static void SkarvoPassBought(int tier) => SendDesignEvent($"{Pass}:{SeasonsOccurred}:Bought:{tier}");

    /// <summary>The free track has reached the tier.</summary>
    public static void SkarvoPassProgressed(int tier)
    {
        ZundraSDK.Analytics.BattlePassTierUnlocked(GetSeasonIdForZundraAnalytics(), tier);
        SendDesignEvent($"{Pass}:{SeasonsOccurred}:Progress:{tier}");
    }

    /// <summary>The last chance to buy the pass is offered.</summary>
    public static void SkarvoPassLastChanceOffered(int tier) =>
        SendDesignEvent($"{LastChance}:{SeasonsOccurred}:Offered:{tier}");

    /// <summary>The pass has been bought from the last chance.</summary>
    public static void SkarvoPassLastChancePurchased(int tier) =>
        SendDesignEvent($"{LastChance}:{SeasonsOccurred}:Bought:{tier}");
}
