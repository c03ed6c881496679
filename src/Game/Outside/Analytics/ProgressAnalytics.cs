namespace SkarvoAnalytics;

/// <summary>Reports the overall completion passing its thresholds, once for each save.</summary>
public static class ProgressAnalytics
{
    private static readonly int[] Thresholds = [10, 30];

    // TODO(statistics): read the overall completion of all categories
    public static int CompletionPercent { get; internal set; }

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
