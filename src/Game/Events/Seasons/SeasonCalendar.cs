using Nolu.Calendars;

namespace Game.Events.Seasons;

/// <summary>The calendar entries of every season, in the collection's order and, within a season, in its own.</summary>
public sealed class SeasonCalendar
{
    private readonly Calendar calendar = new() { uniqueCalendarID = "Seasons" };

    private readonly List<CalendarEntry> turns = [];

    public IReadOnlyList<CalendarEntry> Entries => calendar.entries;

    /// <summary>
    /// The entries that the months take in turn when no entry runs: the regular seasons' ones, as a special season
    /// belongs to its own dates; all of them when every season is special.
    /// </summary>
    public IReadOnlyList<CalendarEntry> Turns => turns.Count > 0 ? turns : calendar.entries;

    public void UpdateEntries(SeasonCollection seasons)
    {
        for (var index = calendar.entries.Count - 1; index >= 0; index--)
            calendar.RemoveFromCalendar(calendar.entries[index]);
        turns.Clear();
        foreach (var season in seasons.Values)
        {
            calendar.AddRangeToCalendar(season.CalenderEntries);
            if (!season.isSpecialSeason)
                turns.AddRange(season.CalenderEntries);
        }
    }

    /// <summary>The first entry, in calendar order, that runs at the date.</summary>
    public EventOccurence? GetFirstActive(DateTime date) => calendar.GetCurrentActiveEvents(date).FirstOrDefault();

    /// <summary>The place of the entry with that id; -1 when there is none.</summary>
    public int IndexOf(CalendarEntryUniqueID? id) =>
        id is null ? -1 : calendar.entries.FindIndex(entry => entry.UniqueID == id);
}
