using Game.Runs;

namespace Game.Foundation.Conditions;

/// <summary>Holds once the given gems have been collected in the current run.</summary>
public sealed class InRunGemCollectedCondition : ThresholdCondition
{
    public float requiredGems;

    protected override float Current => GameplayController.Instance.RunStatsTracker.RunStats.mediumCurrencyCollected;

    protected override float Required => requiredGems;
}
