using Game.Foundation.Conditions;
using Game.Runs;

namespace Game.Screens.Run.Endings;

/// <summary>Holds when the current run's pickups pay at least so many gems.</summary>
public sealed class RunGemsCondition : ThresholdCondition
{
    public int gems;

    protected override float Current => GameplayController.Instance.RunStatsTracker.RunStats.MediumCurrencyCredited;

    protected override float Required => gems;
}
