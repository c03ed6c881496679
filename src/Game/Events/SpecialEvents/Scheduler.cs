using Nolu.Clock;
using Nolu.Logging;
using SkarvoAnalytics;

namespace Game.SpecialEvents;

/// <summary>
/// Keeps the active events: restores them from the save, makes the calendar's event for today together with a
/// pursuit, and removes those that have ended or are one too many, counting each type's statistics as its events end.
/// The calendar is the entries' durations in turn from the calendar's start, computed on the device.
/// </summary>
public sealed class Scheduler(SpecialEventService service) : ILogControl
{
    private readonly List<ISpecialEvent> activeEvents = [];
    private List<BaseScheduleEntry> enabledEvents = [];

    /// <summary>Raised for each event made.</summary>
    public event Action<ISpecialEvent>? OnNewEventCreated;

    /// <summary>Raised once after events were made.</summary>
    public event Action? OnNewEventsCreated;

    public string LogCategory => nameof(Scheduler);

    public IReadOnlyList<ISpecialEvent> ActiveEvents => activeEvents;

    /// <summary>The saved events have been restored; until then the save keeps them as they were loaded.</summary>
    public bool HasLoadedEvents { get; private set; }

    private static SpecialEventServiceSettings Settings => SpecialEventServiceSettings.Instance;

    /// <summary>
    /// Restores the saved events in their saved order. An event of a type without an entry is dropped without a word;
    /// one that cannot be read is dropped with an error.
    /// </summary>
    public void LoadActiveEvents(SpecialEventServiceSaveDataV2 state)
    {
        HasLoadedEvents = true;
        foreach (var envelope in state.activeEvents)
        {
            if (Settings.GetScheduleForSave(envelope) is not { } entry)
                continue;

            var restored = entry.CreateRuntimeEvent(envelope);
            if (restored.HasSaveData)
            {
                activeEvents.Add(restored);
                continue;
            }

            restored.Release();
            this.LogError($"Could not create {envelope.type} : {envelope.id}");
        }
    }

    /// <summary>Forgets every event, as before a save is loaded in place of the running one.</summary>
    public void Clear()
    {
        foreach (var active in activeEvents)
            active.Release();
        activeEvents.Clear();
        HasLoadedEvents = false;
    }

    /// <summary>
    /// Makes today's calendar event when no race or elimination runs, and a pursuit when none runs.
    /// </summary>
    /// <returns>Whether any event was made.</returns>
    public bool AddNewEvents()
    {
        if (activeEvents.Count >= SpecialEventServiceSettings.ActiveEventCount)
            return false;

        UpdateEnabledEvents();
        var now = SpecialEventService.CurrentEventTime;
        var entry = CalculateScheduleForDate(now, out var startDate);
        var created = false;

        // A running calendar event is never made again: that would start its shared track afresh.
        if (entry is not null && !activeEvents.Any(IsCalendarEvent) && !HasEnded(entry, startDate, now))
        {
            CreateNewEvent(entry, startDate);
            created = true;
        }

        if (!activeEvents.Any(active => active.EventType == SpecialEventType.Pursuit)
            && !HasEnded(Settings.pursuit, startDate, now))
        {
            CreateNewEvent(Settings.pursuit, startDate);
            created = true;
        }

        if (created)
            OnNewEventsCreated?.Invoke();
        return created;
    }

    /// <summary>
    /// Removes the events that have ended or that a clock which ran ahead made for a later day, then those beyond each
    /// entry's count, oldest first. The calendar's own event for today stands, though it may begin on a later day, as
    /// its first event does before the calendar's start.
    /// </summary>
    public void HandleEventPruning()
    {
        var now = SpecialEventService.CurrentEventTime;
        for (var index = activeEvents.Count - 1; index >= 0; index--)
        {
            var active = activeEvents[index];
            if (now > active.EndDate)
                InternalRemoveEvent(active, SpecialEventEndReason.Expired);
            // Made for a later day, it would show more time left than it lasts, and today's event would wait.
            else if (active.StartDate.Date > now.Date && active.StartDate.Date != TodaysStart(now).Date)
                InternalRemoveEvent(active, SpecialEventEndReason.NoLongerAvailable);
        }

        foreach (var entry in Settings.AllEvents)
        {
            var surplus = CountEvents(entry.EventType) - entry.eventCount;
            foreach (var extra in activeEvents.Where(active => active.EventType == entry.EventType).Take(surplus).ToList())
                InternalRemoveEvent(extra, SpecialEventEndReason.TooMany);
        }
    }

    /// <summary>The entries in calendar order, with the calendar's first type at the front.</summary>
    public void UpdateEnabledEvents()
    {
        var ordered = Settings.AllEvents.OrderBy(entry => entry.id).ToList();
        if (ordered.Count == 0)
            return;

        var firstType = Settings.calendarStarted.type;
        if (ordered[0].EventType != firstType)
        {
            var wanted = ordered.FindIndex(entry => entry.EventType == firstType);
            if (wanted > 0)
                (ordered[0], ordered[wanted]) = (ordered[wanted], ordered[0]);
            this.LogWarning($"Could now Swap start to the desired Event {firstType}");
        }

        enabledEvents = ordered;
    }

    /// <summary>
    /// The calendar's entry for the date, and when its event started: the entries other than the pursuit take turns,
    /// each for its days, from the calendar's start on.
    /// </summary>
    public BaseScheduleEntry? CalculateScheduleForDate(DateTime date, out DateTime startDate)
    {
        startDate = date;
        var calendar = enabledEvents.Where(entry => entry.EventType != SpecialEventType.Pursuit).ToList();
        var period = calendar.Sum(entry => entry.timeline.days);
        if (period == 0)
            return null;

        var day = Settings.GetDaysSinceCalendarStart(date) % period;
        startDate = date.AddDays(-day);
        foreach (var entry in calendar)
        {
            if (day < entry.timeline.days)
                return entry;

            startDate = startDate.AddDays(entry.timeline.days);
            day -= entry.timeline.days;
        }

        return null;
    }

    /// <summary>When the calendar's event for the time began, or the time itself when the calendar holds none.</summary>
    private DateTime TodaysStart(DateTime now)
    {
        if (enabledEvents.Count == 0)
            UpdateEnabledEvents();
        CalculateScheduleForDate(now, out var startDate);
        return startDate;
    }

    public int CountEvents(SpecialEventType type) => activeEvents.Count(active => active.EventType == type);

    public void InternalRemoveEvent(ISpecialEvent removed, SpecialEventEndReason reason)
    {
        TrackStoppedEvent(removed, reason);
        activeEvents.Remove(removed);
        removed.Release();
        this.Log($"Removed {removed} ({reason})");
        MarkSaveDirty();
    }

    public void MarkSaveDirty() => service.SetSaveDirty();

    private static bool IsCalendarEvent(ISpecialEvent active) => active.EventType != SpecialEventType.Pursuit;

    /// <summary>Whether an event of the entry that started then would be over already.</summary>
    private static bool HasEnded(BaseScheduleEntry entry, DateTime startDate, DateTime now)
    {
        var byDuration = LocalMidnight.LocalAfter(startDate, entry.timeline.days);
        var end = byDuration < entry.timeline.EndDate ? byDuration : entry.timeline.EndDate;
        return now > end;
    }

    private void TrackStoppedEvent(ISpecialEvent stopped, SpecialEventEndReason reason)
    {
        if (!service.IsUnlocked)
            return;

        var stats = service.GetEventMetaData(stopped);
        if (stopped.HasParticipated)
            stats.timesParticipated++;
        stats.timesCreated++;
        MarkSaveDirty();
    }

    private void CreateNewEvent(BaseScheduleEntry entry, DateTime startDate)
    {
        var created = entry.CreateRuntimeEvent(startDate);
        activeEvents.Add(created);
        created.OnCreate();
        if (service.IsUnlocked)
            SpecialEventAnalytics.LogDesignActivated(startDate, created.EventType);
        service.LoopingRewardHandler.ResetLoopingProgressByType(created.EventType);
        MarkSaveDirty();
        OnNewEventCreated?.Invoke(created);
    }
}
