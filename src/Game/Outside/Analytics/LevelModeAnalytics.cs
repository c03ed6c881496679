/*
 * Reports a timed level through GameAnalyticsPlatform in two forms, progression events and design
 * events, which callers send separately. Both write the level's index through Number, so the same
 * level reads alike in either form.
 */
using System.Globalization;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>Reports how timed levels begin and end.</summary>
public static class LevelModeAnalytics
{
    private const string Levels = "Levels";

    public static string ToAnalyticsTag(ITemplate<Component>? level) => level?.Name ?? "Invalid";

    public static void LogProgressionStarted(int index) =>
        SendProgressionEvent(ProgressionStatus.Start, Levels, Number(index));

    public static void LogProgressionCompleted(int index, int flips, float time, int stars) =>
        SendProgressionEvent(
            ProgressionStatus.Complete, Levels, Number(index), ("Flips", flips), ("Time", time), ("Stars", stars));

    public static void LogProgressionFailed(int index) =>
        SendProgressionEvent(ProgressionStatus.Fail, Levels, Number(index));

    public static void LogDesignStarted(int index) => Log(index, "started");

    public static void LogDesignCompleted(int index) => Log(index, "completed");

    public static void LogDesignFlips(int index, int flips) => Log(index, $"flips:{flips}");

    public static void LogDesignStarsNew(int index, int starsNew) => Log(index, $"starsNew:{starsNew}");

    /// <summary>
    /// The invariant culture keeps the point as decimal mark whatever the device's language: index
    /// 7 and 12.5 give "Levels:007:time:12.5".
    /// </summary>
    public static void LogDesignTime(int index, float time) =>
        Log(index, $"time:{time.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>
    /// Pads to at least three digits, so 7 gives "007" and 1234 stays whole; the index goes out as
    /// given, with no 1 added.
    /// </summary>
    private static string Number(int index) => index.ToString("000", CultureInfo.InvariantCulture);

    private static void Log(int index, string what) => SendDesignEvent($"{Levels}:{Number(index)}:{what}");
}
