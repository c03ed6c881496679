using Game.Events.Seasons;
using Nolu.Clock;

namespace Game.Goals.Missions;

/// <summary>
/// What the missions need of the season that is running: when it is ready, when a new one begins, and when it starts and
/// ends.
/// </summary>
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

    /// <summary>Runs the callback each time a new season starts, before the screens hear of it.</summary>
    public static void OnEachBegun(Action callback)
    {
        if (SeasonService.HasInstance)
            SeasonService.Instance.OnSeasonBegun += callback;
    }

    /// <summary>Whether the active season is past its end, and waits for a page that may end it.</summary>
    public static bool IsOver =>
        SeasonService.HasInstance && SeasonService.Instance is { IsInitialized: true, ActiveSeason: not null } seasons
        && seasons.HasActiveSeasonEnded;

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
