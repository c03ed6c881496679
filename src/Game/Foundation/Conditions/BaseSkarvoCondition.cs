namespace Game.Foundation.Conditions;

/// <summary>
/// An authored test of one fact about the player or the run. In content a tag picks the kind:
/// <c>!TotalMinutesPlayedCondition { requiredPlayedMinutes: 10 }</c>.
/// </summary>
public abstract class BaseSkarvoCondition
{
    /// <summary>Whether the condition holds now.</summary>
    public abstract bool ProcessCondition();

    /// <summary>A short description for diagnostics.</summary>
    public abstract string StringifyCondition();

    /// <summary>A copy with the same settings.</summary>
    public virtual BaseSkarvoCondition GenerateNewCondition() => (BaseSkarvoCondition)MemberwiseClone();
}
