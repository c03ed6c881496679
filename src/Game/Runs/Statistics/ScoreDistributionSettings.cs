namespace Game.Runs.Statistics;

/// <summary>How a score compares with other players'.</summary>
public sealed class ScoreDistributionSettings
{
    /// <summary>From a score to the percentage of players that it beats.</summary>
    public required Curve distributionCurve;

    public float GetPercentageBested(int score) => distributionCurve.Evaluate(score);
}
