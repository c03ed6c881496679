namespace Nolu.Calendars;

/// <summary>One happening of a calendar entry; the first is occurrence 0. Its end is exclusive.</summary>
public sealed record EventOccurence(
    CalendarEntryUniqueID uniqueID, DateTime startDateTime, uint occurence, TimeSpan duration)
{
    public DateTime endDateTime => startDateTime + duration;
}
