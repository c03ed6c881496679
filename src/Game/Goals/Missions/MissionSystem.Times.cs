using Nolu.Clock;
using Nolu.Lifecycle;

namespace Game.Goals.Missions;

/// <summary>When each category's missions end, and drawing them anew. All times are local wall-clock times.</summary>
public sealed partial class MissionSystem
{
    /// <summary>At the latest, the next local midnight.</summary>
    public DateTime DailyMissionRefreshTime => FromTicks(DailyDue);

    /// <summary>At the latest, the next reset day's midnight.</summary>
    public DateTime WeeklyMissionRefreshTime => FromTicks(WeeklyDue);

    public DateTime SeasonalMissionRefreshTime => FromTicks(State.lastSavedSeasonMissionEndTime);

    public DateTime CurrentLocalTime => CurrentTime.Local;

    public bool HasDailyMissionExpired(DateTime time) => time.Ticks >= DailyDue;

    public bool HasWeeklyMissionExpired(DateTime time) => time.Ticks >= WeeklyDue;

    public bool HaveSeasonalMissionExpired(DateTime time) => time.Ticks >= State.lastSavedSeasonMissionEndTime;

    /// <summary>Draws the daily missions anew when they have expired.</summary>
    /// <returns>Whether they had expired.</returns>
    public bool CheckDailyMissionExpired()
    {
        if (!HasDailyMissionExpired(CurrentLocalTime))
            return false;

        RefreshMissions(MissionCategory.Daily);
        return true;
    }

    /// <inheritdoc cref="CheckDailyMissionExpired"/>
    public bool CheckWeeklyMissionExpired()
    {
        if (!HasWeeklyMissionExpired(CurrentLocalTime))
            return false;

        RefreshAndStart(MissionCategory.Weekly);
        return true;
    }

    /// <inheritdoc cref="CheckDailyMissionExpired"/>
    public bool CheckSeasonalMissionExpired()
    {
        if (!HaveSeasonalMissionExpired(CurrentLocalTime))
            return false;

        RefreshAndStart(MissionCategory.Seasonal);
        return true;
    }

    /// <summary>Draws a category anew. All draws the daily and the weekly missions, and leaves the seasonal ones.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The category is Starter or not a category.</exception>
    public void RefreshMissions(MissionCategory category)
    {
        switch (category)
        {
            case MissionCategory.Daily:
                Daily.ResetCompleteCounter();
                RefreshAndStart(MissionCategory.Daily);
                break;
            case MissionCategory.Weekly:
            case MissionCategory.Seasonal:
                RefreshAndStart(category);
                break;
            case MissionCategory.All:
                Daily.ResetCompleteCounter();
                RefreshAndStart(MissionCategory.Daily);
                RefreshAndStart(MissionCategory.Weekly);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(category));
        }
    }

    /// <summary>Once every daily mission is claimed: the next round, whose targets are higher.</summary>
    public void CompleteCurrentDailyMissionRound()
    {
        Daily.CompleteRound();
        RefreshAndStart(MissionCategory.Daily);
    }

    /// <summary>Rerolls one slot and starts the new mission. The starter rounds have no rerolls.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The category is Seasonal or not a category.</exception>
    public BaseMission? RefreshAndStartMission(MissionCategory category, int index) => category switch
    {
        MissionCategory.Daily => RefreshAndStartDailyMission(index),
        MissionCategory.Weekly => RefreshAndStartWeeklyMission(index),
        MissionCategory.Starter or MissionCategory.All => null,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    public BaseMission RefreshAndStartDailyMission(int index) => Reroll(Daily, index);

    public BaseMission RefreshAndStartWeeklyMission(int index) => Reroll(Weekly, index);

    public BaseMission RefreshAndStartSeasonalMission(int index) => Reroll(Seasonal, index);

    /// <summary>The coming local midnight.</summary>
    internal static DateTime NextDailyTime(DateTime now, TimeZoneInfo zone) => LocalMidnight.LocalAfter(now, 1, zone);

    /// <summary>The next reset day's midnight; on the reset day itself, a week ahead.</summary>
    internal static DateTime NextWeeklyTime(DateTime now, DayOfWeek resetDay, TimeZoneInfo zone)
    {
        var days = ((int)resetDay - (int)now.DayOfWeek + 7) % 7;
        return LocalMidnight.LocalAfter(now, days == 0 ? 7 : days, zone);
    }

    /// <summary>
    /// A season has two windows of seasonal missions: from its start for the authored number of days, and from there
    /// to its end.
    /// </summary>
    internal static (DateTime Start, DateTime End) SeasonWindow(DateTime now, DateTime start, DateTime end, int days)
    {
        var mid = start.AddDays(days);
        return now >= mid ? (mid, end) : (start, mid);
    }

    private long DailyDue => NoLaterThan(ref State.nextDailyMissionTime, NextDailyTime(CurrentLocalTime, DeviceClock.TimeZone));

    private long WeeklyDue =>
        NoLaterThan(ref State.nextWeeklyMissionTime, NextWeeklyTime(CurrentLocalTime, Settings.weeklyResetDay, DeviceClock.TimeZone));

    private static DateTime FromTicks(long ticks) => new(Math.Max(ticks, 0), DateTimeKind.Unspecified);

    private static long Ticks(DateTime time) => time.Ticks;

    // A round that ends later than one drawn now would was drawn by a clock that ran ahead: once the clock is right, it
    // ends when one drawn now would, and so costs a round at most. That is saved at once, or every later launch would
    // bring the far end back to its own next midnight, and the round would never end.
    private long NoLaterThan(ref long dueTicks, DateTime latest)
    {
        if (dueTicks > latest.Ticks)
        {
            dueTicks = latest.Ticks;
            MarkDirty();
            Core.SaveNow();
        }

        return dueTicks;
    }

    private BaseMission Reroll(MissionCategoryHandler handler, int index)
    {
        var mission = handler.RefreshMissionAt(index);
        mission.StartMission();

        // An advert paid for it, and its row shows it now: a kill before the next save must not bring the old one back.
        Core.SaveNow();
        return mission;
    }

    /// <summary>Once the season is ready: draws what has expired, then stores every time afresh and starts all three.</summary>
    private void OnSeasonReady()
    {
        var now = CurrentLocalTime;
        if (HasDailyMissionExpired(now))
        {
            Daily.ResetCompleteCounter();
            Daily.RefreshActiveMissions();
        }

        if (HasWeeklyMissionExpired(now))
        {
            Weekly.ResetCompleteCounter();
            Weekly.RefreshActiveMissions();
        }

        // A season that is over draws nothing more: the next one draws its own round as it begins.
        var seasonIsOver = MissionSeasons.IsOver;
        if (HaveSeasonalMissionExpired(now) && !seasonIsOver)
        {
            Seasonal.ResetCompleteCounter();
            Seasonal.RefreshActiveMissions();
        }

        StoreTime(MissionCategory.Daily);
        Daily.StartMissions();
        StoreTime(MissionCategory.Weekly);
        Weekly.StartMissions();
        if (seasonIsOver)
            return;

        StoreTime(MissionCategory.Seasonal);
        Seasonal.StartMissions();
    }

    /// <summary>
    /// A new season draws its round at once, whatever time the round of the season before had left. The season that
    /// follows an ended one is saved with that round.
    /// </summary>
    private void OnSeasonBegun()
    {
        if (!IsInitialized || !CompletedStarterMissions)
            return;

        Seasonal.ResetCompleteCounter();
        RefreshAndStart(MissionCategory.Seasonal);
    }

    /// <summary>Does nothing while the starter rounds last.</summary>
    private void RefreshAndStart(MissionCategory category)
    {
        if (!CompletedStarterMissions)
            return;

        var handler = Handler(category);
        handler.RefreshActiveMissions();
        StoreTime(category);
        handler.StartMissions();
    }

    private void StoreTime(MissionCategory category)
    {
        var now = CurrentLocalTime;
        switch (category)
        {
            case MissionCategory.Daily:
                State.nextDailyMissionTime = Ticks(NextDailyTime(now, DeviceClock.TimeZone));
                break;
            case MissionCategory.Weekly:
                State.nextWeeklyMissionTime = Ticks(NextWeeklyTime(now, Settings.weeklyResetDay, DeviceClock.TimeZone));
                break;
            case MissionCategory.Seasonal:
                var (start, end) = MissionSeasons.Window;
                var window = SeasonWindow(now, start, end, Settings.seasonRefreshInterval);
                (State.lastSavedSeasonMissionTime, State.lastSavedSeasonMissionEndTime) = (window.Start.Ticks, window.End.Ticks);
                break;
        }

        MarkDirty();
    }
}
