using Nolu.Collections;

namespace Nolu.Calendars;

/// <summary>The id of a <see cref="CalendarEntry"/>.</summary>
public sealed class CalendarEntryUniqueID(string id) : UniqueID(id)
{
    public CalendarEntryUniqueID()
        : this("")
    {
    }

    public override IEnumerable<string> AllKeys => [];
}
