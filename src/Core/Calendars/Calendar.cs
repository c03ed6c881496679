/*
 * Gathers calendar entries and answers questions about them by asking each entry for its own
 * occurrence and then choosing or collecting the results. The recurrence arithmetic stays in the
 * entries. Queries walk the list afresh in its order and cache no occurrences, so edits to it show
 * at once, and that order also settles ties.
 */
using System.Diagnostics.CodeAnalysis;
using Nolu.Collections;

namespace Nolu.Calendars;

/// <summary>A group of recurring entries. Where two entries tie, the one listed first wins.</summary>
public sealed class Calendar : BaseUniqueScriptableObject<CalendarUniqueID>
{
    public string uniqueCalendarID = "";
    public List<CalendarEntry> entries = [];

    /// <summary>
    /// Built from the text on first read and then kept, so later changes to the text do not reach
    /// it.
    /// </summary>
    public override CalendarUniqueID UniqueID => field ??= new(uniqueCalendarID);

    /// <summary>
    /// Hands out the live list, so a caller's changes skip the duplicate check in AddToCalendar.
    /// </summary>
    public List<CalendarEntry> GetAllEntries => entries;

    public bool ContainsEntry(CalendarEntry entry) => entries.Contains(entry);

    public void AddToCalendar(CalendarEntry entry)
    {
        if (!ContainsEntry(entry))
            entries.Add(entry);
    }

    public void AddRangeToCalendar(IEnumerable<CalendarEntry> range)
    {
        foreach (var entry in range)
            AddToCalendar(entry);
    }

    public void RemoveFromCalendar(CalendarEntry entry) => entries.Remove(entry);

    /// <summary>
    /// Both source lists stay as they are, but the new one holds the same entry objects. Union
    /// drops duplicates and puts this calendar's entries first, so they win ties.
    /// </summary>
    public Calendar MergeCalendar(Calendar otherCalendar) =>
        new() { entries = [.. entries.Union(otherCalendar.entries)] };

    public EventOccurence? GetNextEventStartOnCalendar(DateTime date)
    {
        EventOccurence? first = null;
        foreach (var entry in entries)
        {
            // The strict comparison keeps the earlier-listed entry on equal starts.
            if (entry.GetNextStart(date) is { } found && (first is null || found.startDateTime < first.startDateTime))
                first = found;
        }

        return first;
    }

    /// <summary>Of each entry's occurrence that is under way or next, the one that ends last.</summary>
    public EventOccurence? GetLastEventEndedOnCalendar(DateTime date)
    {
        EventOccurence? last = null;
        foreach (var entry in entries)
        {
            if (entry.GetLastEnd(date) is { } found && (last is null || found.endDateTime > last.endDateTime))
                last = found;
        }

        return last;
    }

    public List<EventOccurence> GetCurrentActiveEvents(DateTime date)
    {
        List<EventOccurence> active = [];
        foreach (var entry in entries)
        {
            if (entry.GetActiveOccurenceAt(date) is { } found)
                active.Add(found);
        }

        return active;
    }

    /// <summary>
    /// An occurrence counts if it ends after the range starts and starts before the range ends: one
    /// from 10:00 to 12:00 is in 11:00–13:00 but not in 12:00–13:00. Results follow entry order,
    /// not date order.
    /// </summary>
    public List<EventOccurence> GetActiveEventsInRange(DateTime startDate, DateTime endDate, bool multipleOccurrences)
    {
        List<EventOccurence> active = [];
        foreach (var entry in entries)
        {
            if (multipleOccurrences)
                active.AddRange(entry.GetEveryOccurenceInRange(startDate, endDate));
            else if (entry.GetFirstOccurenceInRange(startDate, endDate) is { } found)
                active.Add(found);
        }

        return active;
    }

    /// <summary>
    /// Finds the entry that owns this very id object, as an occurrence carries it. Equal text is not enough.
    /// </summary>
    public bool TryGetEntryByID(CalendarEntryUniqueID uniqueEntryID, [NotNullWhen(true)] out CalendarEntry? entry)
    {
        entry = entries.Find(candidate => ReferenceEquals(candidate.UniqueID, uniqueEntryID));
        return entry is not null;
    }
}
