using System.Globalization;
using Game.Runs.Modes.Races;
using Game.SpecialEvents;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>Reports how the rounds of an elimination tournament end.</summary>
public static class EliminationModeAnalytics
{
    private const string Unknown = "unknown";

    /// <summary>A round is over: qualified, eliminated or given up, or the final place in the last round.</summary>
    public static void LogRoundEnded(EliminationSpecialEvent elimination, ITemplate<Component>? level, RaceResults results)
    {
        var placement = results.gaveUp ? "GivenUp"
            : !elimination.HasMoreRoundsToPlay ? results.actualPlacement.ToString(CultureInfo.InvariantCulture)
            : results.survived ? "Qualified"
            : "Eliminated";
        SendDesignEventSeconds(RoundEvent(elimination.CurrentRound, placement, level?.Name ?? Unknown),
            SpecialEventAnalytics.GetTimerSeconds(results.time));
    }

    /// <summary>
    /// The player left the game during a round, which the next start has found unsettled; the event names that round
    /// and its level.
    /// </summary>
    public static void LogForceQuit(EliminationSpecialEvent elimination)
    {
        var level = elimination.GetLevel(Math.Clamp(elimination.CurrentRound - 1, 0, Math.Max(0, elimination.NumberOfRounds - 1)));
        SendDesignEvent(RoundEvent(elimination.CurrentRound, "ForceQuit", level?.Name ?? Unknown), 0);
    }

    private static string RoundEvent(int round, string placement, string level) =>
        $"SpecialEvents:EliminationPlacement:Round{round}:{placement}:{level}";
}
