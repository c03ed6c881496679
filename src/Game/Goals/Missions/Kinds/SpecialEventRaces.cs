using Game.SpecialEvents;

namespace Game.Goals.Missions.Kinds;

/// <summary>Which kind of race the special events offer now, for the race missions that only count while one runs.</summary>
internal static class SpecialEventRaces
{
    /// <summary>The type of the running special event that is not a pursuit; Invalid when there is none.</summary>
    public static SpecialEventType Current =>
        SpecialEventService.HasInstance && SpecialEventService.Instance.NonPursuitEvent is { } running
            ? running.EventType
            : SpecialEventType.Invalid;
}
