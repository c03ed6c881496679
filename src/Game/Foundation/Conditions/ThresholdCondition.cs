namespace Game.Foundation.Conditions;

/// <summary>A condition that holds once some amount has reached an authored one.</summary>
public abstract class ThresholdCondition : BaseSkarvoCondition
{
    protected abstract float Current { get; }

    protected abstract float Required { get; }

    public override bool ProcessCondition() => Current >= Required;

    public override string StringifyCondition() => FormattableString.Invariant($"{Current} >= {Required}");
}
