namespace Game.Foundation.Conditions;

/// <summary>A condition in a list that mixes required and optional ones.</summary>
public sealed class SkarvoCondition
{
    public required BaseSkarvoCondition condition;
    public bool mustPass = true;
}
