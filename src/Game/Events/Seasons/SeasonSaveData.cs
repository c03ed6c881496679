using Nolu.Calendars;
using Nolu.SaveSystem;

namespace Game.Events.Seasons;

/// <summary>The season under way, in local time, its number, and which of its popups have been seen.</summary>
public sealed class SeasonSaveData : WexaSaveData
{
    public CalendarEntryUniqueID? calendarId;
    public SeasonUniqueID lastActiveSeason = new();
    public DateTime seasonStartDate = DateTime.MinValue;
    public DateTime seasonEndDate = DateTime.MinValue;
    public bool seenInfoPopup;
    public bool seenNewSeason;

    /// <summary>
    /// The number that the season under way took as it began, which it keeps whatever the clock does. None in a save
    /// from before it was kept.
    /// </summary>
    public int? seasonNumber;
}
