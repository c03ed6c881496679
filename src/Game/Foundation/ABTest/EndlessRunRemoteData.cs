/*
 * Fills the offer settings from a tokenized remote string, taking the cohort first because the
 * final success test depends on it.
 */
using Game.Foundation.RemoteConfig;
using SkarvoAnalytics;

namespace Game.ABTest;

/// <summary>The offers around an endless run. The first token may name an A/B cohort.</summary>
public sealed class EndlessRunRemoteData : TokenizedRemoteData
{
    public CustomDimension01? cohort;
    public int multiplierVariant;
    public bool haveIncentives;
    public bool gamifiedRV;
    public int[]? reviveIncentives;

    public bool IsABTest => cohort.HasValue;

    /// <summary>
    /// The match is exact and case-sensitive; other text clears the cohort, which makes IsABTest
    /// false.
    /// </summary>
    public void SetCohort(string text) => cohort = text switch
    {
        "control" => CustomDimension01.ERUN_Control,
        "a" => CustomDimension01.ERUN_A,
        "b" => CustomDimension01.ERUN_B,
        "c" => CustomDimension01.ERUN_C,
        _ => null,
    };

    protected override bool TryParseBaseTokens()
    {
        if (TryGetToken(0, out var first))
            SetCohort(first);

        // The single | runs each read even after one succeeds, where || would skip the later
        // fields. A lone "control" still parses, through the last test.
        return TryRead("mult", "multipliers", out multiplierVariant)
            | TryRead("inc", nameof(haveIncentives), out haveIncentives)
            | TryRead("e", nameof(gamifiedRV), out gamifiedRV)
            | TryReadList("r", "multipliers", out reviveIncentives)
            | cohort == CustomDimension01.ERUN_Control;
    }
}
