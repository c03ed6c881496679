using Game.Runs.Statistics;

namespace SkarvoAnalytics;

/// <summary>Reports the overall completion passing its thresholds, once for each save.</summary>
public static class ProgressAnalytics
{
    private static readonly int[] Thresholds = [10, 30];

    /// <summary>The overall completion of the game, in whole percent.</summary>
    public static int CompletionPercent =>
        (int)MathF.Floor(StatsValueUtils.GetStatsValue(StatsValueType.AllCategories) * 100);

    public static void LogProgression()
    {
        var save = AnalyticsSaveDataHandler.Instance;
        var (logged, current) = (save.TrackedProgress, CompletionPercent);
        foreach (var threshold in Thresholds)
        {
            if (logged < threshold && threshold <= current)
                AnalyticsHandler.LogAppsFlyerEvent($"Progress_{threshold}");
        }

        if (logged < current)
            save.SetProgress(current);
    }
}
