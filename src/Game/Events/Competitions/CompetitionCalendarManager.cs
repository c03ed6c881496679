using Nolu.Calendars;
using Nolu.Clock;

namespace Game.Events.Competitions;

/// <summary>Answers which competition occurrences run now, in local time.</summary>
public sealed class CompetitionCalendarManager(CompetitionCalendar competitionsCalendar)
{
    private CompetitionCalendar? activeCalendar;

    public CompetitionCalendar CompetitionsCalendar => competitionsCalendar;

    public void SetActiveCalendar() => activeCalendar = competitionsCalendar;

    public DateTime GetCurrentLocalTime() => CurrentTime.Local;

    /// <summary>
    /// The occurrences under way, in calendar order, without those whose entry has the text of an excluded
    /// competition. Nothing before a calendar is set.
    /// </summary>
    public List<EventOccurence> GetAvailableCompetitionsOccurrencesWithExclusions(IEnumerable<CompetitionUniqueID> exclusionKeys)
    {
        if (activeCalendar is null)
            return [];

        var excluded = exclusionKeys.Select(key => key.UniqueName).ToHashSet(StringComparer.Ordinal);
        return activeCalendar.GetCurrentActiveEvents(GetCurrentLocalTime())
            .FindAll(occurence => !excluded.Contains(occurence.uniqueID.UniqueName));
    }

    public List<EventOccurence> GetNextEvetEventOccurences() =>
        activeCalendar?.GetNextEventOccurences(GetCurrentLocalTime()) ?? [];

    public void Unload() => activeCalendar = null;
}
