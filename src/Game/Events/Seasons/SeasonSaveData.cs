using Nolu.Calendars;
using Nolu.SaveSystem;

namespace Game.Events.Seasons;

/// <summary>The season under way, in local time, and which of its popups have been seen.</summary>
public sealed class SeasonSaveData : WexaSaveData
{
    public CalendarEntryUniqueID? calendarId;
    public SeasonUniqueID lastActiveSeason = new();
    public DateTime seasonStartDate = DateTime.MinValue;
    public DateTime seasonEndDate = DateTime.MinValue;
    public bool seenInfoPopup;
    public bool seenNewSeason;
}
