using Nolu.Collections;

namespace Nolu.Calendars;

/// <summary>Every authored calendar entry.</summary>
public sealed class CalendarEntryCollection
    : ScriptableObjectCollection<CalendarEntryUniqueID, CalendarEntry, CalendarEntryCollection>;
