namespace Game.SpecialEvents;

/// <summary>Why an event left the list of active events.</summary>
public enum SpecialEventEndReason
{
    Unknown,
    Refresh,
    EndCompletely,
    NoLongerAvailable,
    TooMany,
    Expired,
    ForceClear,
}
