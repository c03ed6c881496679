namespace Game.SpecialEvents;

/// <summary>The kinds of special event. The names are part of the save.</summary>
public enum SpecialEventType
{
    Invalid,
    Race,
    Elimination,
    Pursuit,
    COUNT,
}
