/*
 * Builds colon-separated event names for the season pass and hands them to the statically imported
 * SendDesignEvent; the tier travels as a separate argument, so one season's unlocks share a name,
 * and a mission event carries no number.
 */
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace Zundra.GrellSDK;

/// <summary>The publisher's season-pass events.</summary>
public sealed class AnalyticsManager
{
    public void BattlePassTierUnlocked(string seasonId, int tier) =>
        SendDesignEvent($"BattlePass:TierUnlocked:{seasonId}", tier);

    /// <param name="bpTrack">"Free" or "Paid".</param>
    public void BattlePassTierBanked(string seasonId, int tier, string bpTrack, string reward) =>
        SendDesignEvent($"BattlePass:TierBanked:{seasonId}:{bpTrack}:{reward}", tier);

    /// <param name="status">"Start", "Completed" or "Claimed".</param>
    public void BattlePassTierMission(string seasonId, string missionId, string status) =>
        SendDesignEvent($"BattlePass:Mission:{seasonId}:{missionId}:{status}");
}
