using Game.Runs.Modes;
using Game.Runs.Modes.Races;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>Reports how races and pursuits begin and end.</summary>
public static class RaceModeAnalytics
{
    public static void LogProgressionStart(ITemplate<Component>? level) => Log(ProgressionStatus.Start, level);

    /// <summary>A pursuit rides no level of its own: it starts under its mode's name.</summary>
    public static void LogPursuitStart() =>
        SendProgressionEvent(ProgressionStatus.Start, "Race", nameof(GameModeType.Pursuit));

    public static void LogProgressionCompleted(ITemplate<Component>? level) => Log(ProgressionStatus.Complete, level);

    public static void LogProgressionFail(ITemplate<Component>? level) => Log(ProgressionStatus.Fail, level);

    /// <summary>The place that a finished race came to, with its time.</summary>
    public static void LogFinishPlacement(ITemplate<Component>? level, RaceResults results)
    {
        var name = level?.Name ?? "";
        if (results.gaveUp)
            SendDesignEvent($"SpecialEvents:RacePlacement:GivenUp:{name}");
        else
            SendDesignEventSeconds($"SpecialEvents:RacePlacement:{PlacementName(results.actualPlacement)}:{name}",
                SpecialEventAnalytics.GetTimerSeconds(results.time));
    }

    public static string PlacementName(int placement) => placement switch
    {
        1 => "1st",
        2 => "2nd",
        3 => "3rd",
        4 => "4th",
        _ => "---",
    };

    private static void Log(ProgressionStatus status, ITemplate<Component>? level) =>
        SendProgressionEvent(status, "Race", LevelModeAnalytics.ToAnalyticsTag(level));
}
