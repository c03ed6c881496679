using System.Globalization;
using Zundra.GrellSDK;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>
/// Reports the missions of every category, the starter missions, the daily rounds and the challenge missions. A
/// mission's category is written by its member name.
/// </summary>
public static class MissionAnalytics
{
    private const string Mission = "Mission";
    private const string Dailys = "MissionDailys";
    private const string Starter = "MissionStarter";
    private const string Challenges = "Challenges";
    private const int LastDailyRound = 10;
    private const int LongestAppTime = 120;

    public static void MissionAvailable<TCategory>(string id, TCategory category)
        where TCategory : struct, Enum => SendDesignEvent($"{Mission}:{id}:{category}:Available");

    /// <summary>The mission's slot has been refreshed.</summary>
    public static void MissionReRoll<TCategory>(string id, TCategory category)
        where TCategory : struct, Enum => SendDesignEvent($"{Mission}:{id}:{category}:ReRoll");

    public static void MissionCompleted<TCategory>(string id, TCategory category)
        where TCategory : struct, Enum => SendDesignEvent($"{Mission}:{id}:{category}:Completed");

    /// <param name="round">The starter round, from 0.</param>
    /// <param name="appTime">The minutes played.</param>
    public static void StarterMissionsCompleted(int round, int appTime) =>
        SendDesignEvent($"{Starter}:Completed:{round + 1}:{AppTimeBand(appTime)}");

    /// <inheritdoc cref="StarterMissionsCompleted"/>
    public static void StarterMissionsClaimed(int round, int appTime) =>
        SendDesignEvent($"{Starter}:Claimed:{round + 1}:{AppTimeBand(appTime)}");

    /// <summary>A new player, still in the first tutorial, begins the starter missions.</summary>
    public static void StarterMissionStarted() => SendDesignEvent($"{Starter}:Claimed:0");

    /// <param name="round">The daily round, from 0.</param>
    public static void DailyMissionsRoundGenerated(int round) => LogDaily(round, "Generated");

    /// <summary>Every mission of the round is completed.</summary>
    /// <inheritdoc cref="DailyMissionsRoundGenerated"/>
    public static void DailyMissionsRoundCompleted(int round) => LogDaily(round, "Completed");

    /// <inheritdoc cref="DailyMissionsRoundGenerated"/>
    public static void DailyMissionsRoundClaimed(int round) => LogDaily(round, "Claimed");

    /// <summary>The next challenge has taken the claimed one's place on the missions page.</summary>
    /// <param name="number">The challenge's number.</param>
    public static void ChallengeMissionGenerated(int number) => LogChallenge("Generated", number);

    /// <inheritdoc cref="ChallengeMissionGenerated"/>
    public static void ChallengeMissionClaimed(int number) => LogChallenge("Claimed", number);

    /// <inheritdoc cref="ChallengeMissionGenerated"/>
    public static void ChallengeMissionCompleted(int number) => LogChallenge("Completed", number);

    /// <summary>An advert has doubled a challenge's reward.</summary>
    public static void ChallengeMissionDoubled() => SendDesignEvent($"MissionRewardRVUsed:{Challenges}");

    /// <summary>An advert has doubled the rewards of the missions claimed together.</summary>
    public static void MissionDoubleReward<TCategory>(TCategory category, int claimedMissions)
        where TCategory : struct, Enum =>
        AdsAnalytics.LogDesignVideoForReward($"MissionRewardRVUsed:{category}:{claimedMissions}");

    /// <summary>An advert has paid for a mission's reroll.</summary>
    public static void RerollRV<TCategory>(TCategory category, string missionId)
        where TCategory : struct, Enum =>
        AdsAnalytics.LogDesignVideoForReward($"MissionRerollRVUsed:{category}:{missionId}");

    /// <summary>Tells the publisher of a mission drawn, also into a refreshed slot.</summary>
    public static void SendMissionGenerated(string id) => SendToPublisher(id, "Start");

    public static void SendMissionCompleted(string id) => SendToPublisher(id, "Completed");

    public static void SendMissionClaimed(string id) => SendToPublisher(id, "Claimed");

    /// <summary>Every minute up to 9, then steps of 5 up to 55 and of 10 up to 110, and 120 for longer.</summary>
    public static int AppTimeBand(int minutes) => minutes switch
    {
        < 10 => minutes,
        < 60 => minutes / 5 * 5,
        < LongestAppTime => minutes / 10 * 10,
        _ => LongestAppTime,
    };

    /// <summary>Rounds from 0 are reported from 1, and every round after the eleventh as 12.</summary>
    public static int DailyRound(int round) => round > LastDailyRound ? LastDailyRound + 2 : round + 1;

    private static void LogDaily(int round, string what) => SendDesignEvent($"{Dailys}:{DailyRound(round)}:{what}");

    private static void LogChallenge(string what, int number) =>
        SendDesignEvent($"{Challenges}:{what}:{number.ToString("000", CultureInfo.InvariantCulture)}");

    private static void SendToPublisher(string id, string status) =>
        ZundraSDK.Analytics.BattlePassTierMission(SeasonAnalytics.GetSeasonIdForZundraAnalytics(), id, status);
}
