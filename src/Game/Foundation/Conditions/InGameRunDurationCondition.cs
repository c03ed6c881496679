using Game.Runs;

namespace Game.Foundation.Conditions;

/// <summary>Holds once the current run has lasted the given seconds.</summary>
public sealed class InGameRunDurationCondition : ThresholdCondition
{
    public float requiredRunDuration;

    protected override float Current => GameplayController.Instance.RunStatsTracker.RunStats.time;

    protected override float Required => requiredRunDuration;
}
