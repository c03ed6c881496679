using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>
/// Reports how competitions are found, started and played. Iterations and streaks above 30 are all reported as 31.
/// </summary>
public static class CompetitionAnalytics
{
    private const int HighestCount = 30;

    /// <param name="name">The competition's analytics name.</param>
    /// <param name="iteration">How many times the competition has run.</param>
    public static void OnCompetitionStarted(string name, int iteration) => Log(name, $"Started:{Count(iteration)}");

    /// <summary>Its widget is shown with a dot.</summary>
    /// <inheritdoc cref="OnCompetitionStarted"/>
    public static void OnCompetitionShown(string name, int iteration) => Log(name, $"Available:{Count(iteration)}");

    /// <summary>Its information is shown with a dot.</summary>
    /// <param name="name">The competition's analytics name.</param>
    /// <param name="forced">Whether the game opened it rather than the player.</param>
    /// <param name="iteration">How many times the competition has run.</param>
    public static void OnCompetitionPopUpShown(string name, bool forced, int iteration) =>
        Log(name, $"FirstPopupShow:{HowOpened(forced)}:{Count(iteration)}");

    /// <summary>It is started from its information.</summary>
    /// <inheritdoc cref="OnCompetitionPopUpShown"/>
    public static void OnCompetitionPopUpStart(string name, bool forced, int iteration) =>
        Log(name, $"FirstPopupStart:{HowOpened(forced)}:{Count(iteration)}");

    /// <summary>A head-to-head's best streak rises.</summary>
    public static void OnStreakIncreased(string name, int streak) => Log(name, $"BestStreak:{Count(streak)}");

    /// <summary>A head-to-head run ends.</summary>
    public static void OnCompetitionRunFinished(string name, bool victory, int streak) =>
        Log(name, $"WinRate:{(victory ? "Win" : "Loss")}:{Count(streak)}");

    /// <summary>A showdown run ends.</summary>
    public static void OnCompetitionRunFinished(string name, int placement) => Log(name, $"{placement}");

    private static string Count(int count) => count <= HighestCount ? $"{count}" : $"{HighestCount + 1}";

    private static string HowOpened(bool forced) => forced ? "Forced" : "Manual";

    private static void Log(string name, string what) => SendDesignEvent($"Competition:{name}:{what}");
}
