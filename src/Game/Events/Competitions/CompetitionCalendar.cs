using Nolu.Calendars;

namespace Game.Events.Competitions;

/// <summary>The calendar of every competition: one entry per competition, named like it. Dates are local.</summary>
public sealed class CompetitionCalendar
{
    private readonly Calendar calendar = new() { uniqueCalendarID = "Competitions" };

    public CompetitionCalendar(IEnumerable<CalendarEntry> entries) => calendar.AddRangeToCalendar(entries);

    public IReadOnlyList<CalendarEntry> Entries => calendar.entries;

    /// <summary>The occurrences under way at the date, at most one per entry, in entry order.</summary>
    public List<EventOccurence> GetCurrentActiveEvents(DateTime date) => calendar.GetCurrentActiveEvents(date);

    /// <summary>Each entry's next start at or after the date, in entry order; entries that have stopped are left out.</summary>
    public List<EventOccurence> GetNextEventOccurences(DateTime date)
    {
        List<EventOccurence> next = [];
        foreach (var entry in calendar.entries)
        {
            if (entry.GetNextStart(date) is { } found)
                next.Add(found);
        }

        return next;
    }
}
