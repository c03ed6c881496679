using Nolu.Clock;
using Nolu.Lifecycle;

namespace Game.Goals.Missions;

/// <summary>When each category's missions end, and drawing them anew. All times are local wall-clock times.</summary>
public sealed partial class MissionSystem
{
    public DateTime DailyMissionRefreshTime => FromTicks(State.nextDailyMissionTime);

    public DateTime WeeklyMissionRefreshTime => FromTicks(State.nextWeeklyMissionTime);

    public DateTime SeasonalMissionRefreshTime => FromTicks(State.lastSavedSeasonMissionEndTime);

    public DateTime CurrentLocalTime => CurrentTime.Local;

    public bool HasDailyMissionExpired(DateTime time) => time.Ticks >= State.nextDailyMissionTime;

    public bool HasWeeklyMissionExpired(DateTime time) => time.Ticks >= State.nextWeeklyMissionTime;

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
    internal static DateTime NextDailyTime(DateTime now) => now.Date.AddDays(1);

    /// <summary>The next reset day's midnight; on the reset day itself, a week ahead.</summary>
    internal static DateTime NextWeeklyTime(DateTime now, DayOfWeek resetDay)
    {
        var days = ((int)resetDay - (int)now.DayOfWeek + 7) % 7;
        return now.Date.AddDays(days == 0 ? 7 : days);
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

    private static DateTime FromTicks(long ticks) => new(Math.Max(ticks, 0), DateTimeKind.Unspecified);

    private static long Ticks(DateTime time) => time.Ticks;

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

        if (HaveSeasonalMissionExpired(now))
        {
            Seasonal.ResetCompleteCounter();
            Seasonal.RefreshActiveMissions();
        }

        StoreTime(MissionCategory.Daily);
        Daily.StartMissions();
        StoreTime(MissionCategory.Weekly);
        Weekly.StartMissions();
        StoreTime(MissionCategory.Seasonal);
        Seasonal.StartMissions();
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
                State.nextDailyMissionTime = Ticks(NextDailyTime(now));
                break;
            case MissionCategory.Weekly:
                State.nextWeeklyMissionTime = Ticks(NextWeeklyTime(now, Settings.weeklyResetDay));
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
