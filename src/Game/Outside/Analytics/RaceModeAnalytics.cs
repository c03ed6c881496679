using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>Reports how races and pursuits begin and end.</summary>
public static class RaceModeAnalytics
{
    public static void LogProgressionStart(ITemplate<Component>? level) => Log(ProgressionStatus.Start, level);

    public static void LogProgressionCompleted(ITemplate<Component>? level) => Log(ProgressionStatus.Complete, level);

    public static void LogProgressionFail(ITemplate<Component>? level) => Log(ProgressionStatus.Fail, level);

    // TODO(race): report the finish placement from the race's results

    private static void Log(ProgressionStatus status, ITemplate<Component>? level) =>
        SendProgressionEvent(status, "Race", LevelModeAnalytics.ToAnalyticsTag(level));
}
