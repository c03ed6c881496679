/*
 * Supplies the score amounts, stored cycle and revive reasons that the inherited run cycle and
 * opponent board work from.
 */
using Game.Runs.Revive;
using Game.Runs.Scoring;

namespace Game.Events.Competitions.Showdowns;

/// <summary>The score showdown: the scores of a few runs add up.</summary>
public sealed class ScoreShowdownCompetitionAsset : GenericTrackerShowdownCompetitionAsset
{
    public override bool UseScoreMultiplier => true;

    public override GenericTrackerShowdownSaveData AdditionalSaveData =>
        CompetitionSystem.Instance.SystemSaveData.scoreShowdownSaveData;

    /// <summary>The recent average score as if it had been ridden without a multiplier.</summary>
    public override float AveragePoints
    {
        // StartCycle copies this into the record, so a later change of average leaves the running
        // cycle's opponents alone.
        get
        {
            var scores = ScoreSystem.Instance;
            var multiplier = scores.GetHighestScoreMultiplier();
            // An average of 12000 at multiplier 4 gives 3000; a multiplier of 0 or less divides by
            // 1. Each opponent's own multiplier is applied later, in GenerateOpponents.
            return scores.GetAverageScoreFromPreviousRunsStore() / (multiplier > 0 ? multiplier : 1);
        }
    }

    public override int GetCurrentRunScore() => RunStats.Score;

    protected override ReviveQualification GetLastChanceReviveQualification() =>
        ReviveQualification.ScoreShowdownLastChanceToScore;

    protected override ReviveQualification GetOpponentAheadReviveQualification() =>
        ReviveQualification.ScoreShowdownOpponentAhead;

    /// <summary>
    /// Used in first place before the last run, when the second is within the close-behind share:
    /// at 0.2, 80 against 100.
    /// </summary>
    protected override ReviveQualification GetOpponentBehindReviveQualification() =>
        ReviveQualification.ScoreShowdownOpponentCloseBehind;
}
