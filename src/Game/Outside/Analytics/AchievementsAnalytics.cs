using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>
/// Reports the ranks of the timed achievements, valued with the minutes played. Saves begun before these events
/// existed report none, so that their counts do not mix old ranks with new ones.
/// </summary>
public static class AchievementsAnalytics
{
    private const int FirstReportingVersion = 2;

    /// <param name="trackId">The achievement track's unique id.</param>
    /// <param name="step">The index of the rank reached, from 0.</param>
    public static void LogDesignRankReached(string trackId, int step) => Log("RankReached", trackId, step);

    /// <inheritdoc cref="LogDesignRankReached"/>
    public static void LogDesignRewardClaimed(string trackId, int step) => Log("RankClaimed", trackId, step);

    private static void Log(string what, string trackId, int step)
    {
        if (AnalyticsSaveDataHandler.Instance.FirstVersion >= FirstReportingVersion)
            SendDesignEvent($"AchievementsTimed:{what}:{step + 1}:{trackId}", AnalyticsHandler.AppTimeMinutes);
    }
}
