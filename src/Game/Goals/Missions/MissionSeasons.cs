using Game.Events.Seasons;
using Nolu.Clock;

namespace Game.Goals.Missions;

/// <summary>What the missions need of the season that is running: when it is ready, and when it starts and ends.</summary>
internal static class MissionSeasons
{
    /// <summary>Runs the callback now while a season is active, else once the season service has set one up.</summary>
    public static void WhenReady(Action callback)
    {
        if (SeasonService.HasInstance)
            SeasonService.Instance.AddServiceReadyCallback(callback);
        else
            callback();
    }

    /// <summary>
    /// The active season's start and end, in local time. With no season scheduled, a season runs from the 1st of the
    /// month at midnight to the next 1st.
    /// </summary>
    public static (DateTime Start, DateTime End) Window
    {
        get
        {
            if (SeasonService.HasInstance && SeasonService.Instance is { IsInitialized: true, ActiveSeason: not null } seasons)
                return (seasons.ActiveSeasonStartDate, seasons.ActiveSeasonEndDate);

            var today = CurrentTime.Local.Date;
            var start = new DateTime(today.Year, today.Month, 1, 0, 0, 0, DateTimeKind.Unspecified);
            return (start, start.AddMonths(1));
        }
    }
}
