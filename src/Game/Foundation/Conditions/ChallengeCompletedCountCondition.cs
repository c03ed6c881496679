using Game.Runs;

namespace Game.Foundation.Conditions;

/// <summary>Holds once the given number of challenges is completed. Hidden challenges do not count.</summary>
public sealed class ChallengeCompletedCountCondition : ThresholdCondition
{
    public int completedRequirement;

    protected override float Current => GameplayController.Instance.ChallengeSystem.ChallengeCompletedCount;

    protected override float Required => completedRequirement;

    public override string StringifyCondition() => FormattableString.Invariant($"{Required} -> {Current}");
}
