using Game.Foundation.Save;

namespace Game.Foundation.Conditions;

/// <summary>Holds from the start of the given endless run on.</summary>
public sealed class EndlessRunCompletedCondition : ThresholdCondition
{
    public int completeCount;

    protected override float Current => GameDataHandler.Instance.EndlessPlayed;

    protected override float Required => completeCount;
}
