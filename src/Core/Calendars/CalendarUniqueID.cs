using Nolu.Collections;

namespace Nolu.Calendars;

/// <summary>The id of a <see cref="Calendar"/>.</summary>
public sealed class CalendarUniqueID(string id) : UniqueID(id)
{
    public CalendarUniqueID()
        : this("")
    {
    }

    public override IEnumerable<string> AllKeys => [];
}
