/*
 * Supplies the gem amounts, stored cycle and revive reasons that the inherited run cycle and
 * opponent board work from.
 */
using Game.Runs.Revive;
using Game.Runs.Scoring;

namespace Game.Events.Competitions.Showdowns;

/// <summary>The gem showdown: the gems of a few runs add up, each gem counting twice as every run's gems do.</summary>
public sealed class GemShowdownCompetitionAsset : GenericTrackerShowdownCompetitionAsset
{
    /// <summary>
    /// Opponents' gains are weighed by 1, so a share of 0.5 on an average of 200 adds 100.
    /// </summary>
    public override bool UseScoreMultiplier => false;

    public override GenericTrackerShowdownSaveData AdditionalSaveData =>
        CompetitionSystem.Instance.SystemSaveData.gemShowdownSaveData;

    public override float AveragePoints => ScoreSystem.Instance.GetAverageCurrencyFromPreviousRunsStore();

    /// <summary>
    /// Read live during a run and added to CurrentScore when it ends: 30 gems count as 60.
    /// </summary>
    public override int GetCurrentRunScore() => 2 * RunStats.mediumCurrencyCollected;

    protected override ReviveQualification GetLastChanceReviveQualification() =>
        ReviveQualification.GemShowdownLastChanceToScore;

    protected override ReviveQualification GetOpponentAheadReviveQualification() =>
        ReviveQualification.GemShowdownOpponentAhead;

    protected override ReviveQualification GetOpponentBehindReviveQualification() =>
        ReviveQualification.GemShowdownOpponentCloseBehind;
}
