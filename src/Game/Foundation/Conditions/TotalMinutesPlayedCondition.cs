using Game.Foundation.Save;

namespace Game.Foundation.Conditions;

/// <summary>Holds once the whole minutes spent in runs reach the given number.</summary>
public sealed class TotalMinutesPlayedCondition : ThresholdCondition
{
    public float requiredPlayedMinutes;

    protected override float Current => GameDataHandler.Instance.GamePlayTimeMinutes;

    protected override float Required => requiredPlayedMinutes;
}
