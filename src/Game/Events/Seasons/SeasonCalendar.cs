using Nolu.Calendars;

namespace Game.Events.Seasons;

/// <summary>The calendar entries of every season, in the collection's order and, within a season, in its own.</summary>
public sealed class SeasonCalendar
{
    private readonly Calendar calendar = new() { uniqueCalendarID = "Seasons" };

    public IReadOnlyList<CalendarEntry> Entries => calendar.entries;

    public void UpdateEntries(SeasonCollection seasons)
    {
        for (var index = calendar.entries.Count - 1; index >= 0; index--)
            calendar.RemoveFromCalendar(calendar.entries[index]);
        foreach (var season in seasons.Values)
            calendar.AddRangeToCalendar(season.CalenderEntries);
    }

    /// <summary>The first entry, in calendar order, that runs at the date.</summary>
    public EventOccurence? GetFirstActive(DateTime date) => calendar.GetCurrentActiveEvents(date).FirstOrDefault();

    /// <summary>The place of the entry with that id; -1 when there is none.</summary>
    public int IndexOf(CalendarEntryUniqueID? id) =>
        id is null ? -1 : calendar.entries.FindIndex(entry => entry.UniqueID == id);
}
