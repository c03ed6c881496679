using Game.SpecialEvents;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>Reports how the rounds of an elimination tournament end.</summary>
public static class EliminationModeAnalytics
{
    private const string Unknown = "unknown";

    // TODO(race): LogRoundEnded(event, level, results), with the round placement of the round's results

    /// <summary>The player left the game during a round, which the next start has found unsettled.</summary>
    public static void LogForceQuit(EliminationSpecialEvent elimination)
    {
        var level = elimination.HasMoreRoundsToPlay
            ? elimination.NextLevel
            : elimination.GetLevel(elimination.NumberOfRounds - 1);
        SendDesignEvent(RoundEvent(elimination.CurrentRound, "ForceQuit", level?.Name ?? Unknown), 0);
    }

    private static string RoundEvent(int round, string placement, string level) =>
        $"SpecialEvents:EliminationPlacement:Round{round}:{placement}:{level}";
}
