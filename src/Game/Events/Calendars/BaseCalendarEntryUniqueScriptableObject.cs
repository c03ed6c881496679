using Nolu.Calendars;
using Nolu.Collections;

namespace Game.Events.Calendars;

/// <summary>An authored item that runs on the dates of its calendar entries.</summary>
public abstract class BaseCalendarEntryUniqueScriptableObject<TKey> : BaseUniqueScriptableObject<TKey>
    where TKey : IBaseUniqueID
{
    public List<CalendarEntry> calenderEntries = [];

    public IReadOnlyList<CalendarEntry> CalenderEntries => calenderEntries;
}
