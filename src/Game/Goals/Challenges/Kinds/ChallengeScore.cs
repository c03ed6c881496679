using Game.Runs.Statistics;

namespace Game.Goals.Challenges.Kinds;

/// <summary>A score to reach, in one run or over several.</summary>
public sealed class ChallengeAssetScore : ChallengeAssetDynamic
{
    public override string DefinitionName => "Score";

    public override BaseChallenge ConstructChallenge() => new ChallengeScore();
}

/// <summary>Follows the run's score; across runs it adds their scores up.</summary>
public sealed class ChallengeScore : BaseChallengeDynamic<ChallengeAssetScore>
{
    private int lastScore;

    protected override void Activate() => RunStatsTracker.OnScoreChanged += OnScoreChanged;

    protected override void Deactivate() => RunStatsTracker.OnScoreChanged -= OnScoreChanged;

    protected override void ResetRunData()
    {
        lastScore = 0;
        base.ResetRunData();
    }

    private void OnScoreChanged(int score, ScoreSource source)
    {
        if (source == ScoreSource.Reset)
            return;

        if (score != 0)
            StepValue += score - lastScore;
        lastScore = score;
    }
}
