using Game.Collections.Garage;
using Game.Foundation.Behaviours;
using Game.Foundation.Profiles;
using Game.Foundation.Timekeeping;
using Game.Goals.MetaFeatures;
using Game.Goals.Missions;
using Game.Runs;
using Nolu.Analytics;
using Nolu.Clock;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.SaveSystem;

namespace Game.SpecialEvents;

/// <summary>
/// The entry point of the special events: it owns the scheduler of the active events, their saved state, the looping
/// reward and the local player's race profile, and answers for the tickets, the unlock and the progress of all
/// events. The saved events are restored only once the gameplay controller exists; until then a save writes them back
/// as they were loaded.
/// </summary>
public sealed class SpecialEventService(SpecialEventServiceSettings settings)
    : BaseWexaService<SpecialEventServiceSaveDataV2, SpecialEventServiceSettings, SpecialEventService>(settings),
        IHookEvents
{
    public const string LOG_CATEGORY = "SpecialEvents";
    public const string Key = "SpecialEventService";

    private bool hookedOnUnlocked;
    private bool isWaitingForGameplay;
    private LoopingRewardHandler? loopingRewardHandler;

    /// <summary>Raised when an event's reward track has been completed.</summary>
    public event Action? OnCompletedRewardTrack;

    /// <summary>Raised once, when the special events unlock.</summary>
    public event Action? OnUnlocked;

    /// <summary>Raised once the saved events are restored and today's are made.</summary>
    public event Action? OnActiveEventsLoaded;

    /// <summary>Raised with every amount of track progress counted in the all-time total.</summary>
    public event Action<uint>? OnGainedProgress;

    public event Action<ISpecialEvent>? OnNewEventCreated
    {
        add => Scheduler.OnNewEventCreated += value;
        remove => Scheduler.OnNewEventCreated -= value;
    }

    public event Action? OnNewEventsCreated
    {
        add => Scheduler.OnNewEventsCreated += value;
        remove => Scheduler.OnNewEventsCreated -= value;
    }

    /// <summary>Every date of the special events is local time.</summary>
    public static DateTime CurrentEventTime => CurrentTime.Local;

    public static EventTicketCurrency EventTicketCurrency => CurrencyService.Instance.EventTickets;

    public override string ServiceKey => Key;

    public override int ServiceSaveVersion => SpecialEventServiceSaveDataV2.VERSION;

    public Scheduler Scheduler => field ??= new Scheduler(this);

    public ISaveDataHandler SaveHandler => SaveDataHandler;

    public LocalProfile LocalProfile { get; private set; } = new();

    public LoopingRewardHandler LoopingRewardHandler => loopingRewardHandler ??= new LoopingRewardHandler(State, Settings);

    /// <summary>The event whose page was opened last; the event pages set it and read it back.</summary>
    public ISpecialEvent? LastOpenedEventPageUI { get; private set; }

    public bool UnlockCriteria => MetaFeature.IsFeatureUnlocked(MetaFeatureType.Races);

    public bool IsUnlocked => UnlockCriteria;

    public IReadOnlyList<ISpecialEvent> ActiveEvents => Scheduler.ActiveEvents;

    public bool HasActiveEvents => ActiveEvents.Count > 0;

    public bool IsVisible => HasActiveEvents;

    /// <summary>The first active race or elimination.</summary>
    public ISpecialEvent? PlayingEvent => NonPursuitEvent;

    public ISpecialEvent? NonPursuitEvent => ActiveEvents.FirstOrDefault(active => active.EventType != SpecialEventType.Pursuit);

    public ISpecialEvent? PursuitEvent => ActiveEvents.FirstOrDefault(active => active.EventType == SpecialEventType.Pursuit);

    public int UnseenEventsCount => ActiveEvents.Count(active => !active.HasSeenEvent);

    /// <summary>When the next calendar event begins: the end of the running one.</summary>
    /// <exception cref="InvalidOperationException">No race or elimination runs.</exception>
    public DateTime NextEventStartDate =>
        (NonPursuitEvent ?? throw new InvalidOperationException("No calendar event runs.")).EndDate;

    /// <summary>The first-time event of older versions counts as completed.</summary>
    public bool CompletedFTUEEvent => true;

    public int TicketSoftCapLimit => Settings.MaxTickets;

    /// <summary>At the cap or above it, as after a reward.</summary>
    public bool IsTicketsMaxed => EventTicketCurrency.CurrentValue >= TicketSoftCapLimit;

    public DateTime LastTicketRefill => State.lastTicketRefill;

    public int TicketPaidRefillCost => Settings.TicketPaidRefillCost;

    public int MediumCurrencyRefillsBought => State.mediumCurrencyRefillsBought;

    public float ReviveDelay => Settings.ReviveDelay;

    public int EventsCompleted => State.rewardTracksCompleted;

    public uint TotalProgressEver => State.allProgress;

    public override void Initialize()
    {
        LocalProfile = new LocalProfile();
        base.Initialize();
        Core.OnInitialized += OnCoreInitialized;
        Core.Running.OnShutdown += OnShutdown;
    }

    public override void CreateNewSaveData()
    {
        base.CreateNewSaveData();
        InitializeSpecialEvents();
    }

    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.LoadSaveDataWrapper(loaded);
        InitializeSpecialEvents();
    }

    /// <summary>A save put in place of the running one, as from the cloud, brings its own events.</summary>
    public override void ReloadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.ReloadSaveDataWrapper(loaded);
        if (!Scheduler.HasLoadedEvents)
            return;

        Scheduler.Clear();
        Scheduler.LoadActiveEvents(State);
        UpdateState();
    }

    /// <summary>The active events as they stand go into the save; before they are restored, those loaded stay.</summary>
    public override string? GetSaveData()
    {
        if (Scheduler.HasLoadedEvents && SaveDataHandler.IsDirtySaveData)
            State.activeEvents = [.. ActiveEvents.Select(active => active.GetTypedSaveData())];
        return base.GetSaveData();
    }

    public void HookListeners() => Core.OnInitialized += OnCoreInit;

    public void UnhookListeners() => Core.OnInitialized -= OnCoreInit;

    /// <summary>
    /// Removes what has ended, makes what is due, and starts the looping counters again when it made any. Only on a
    /// trusted time: without one, the events stand as they are until the time is trusted.
    /// </summary>
    public void UpdateState()
    {
        if (!Scheduler.HasLoadedEvents || !CurrentTime.IsConfidenceHigh)
            return;

        Scheduler.HandleEventPruning();
        if (Scheduler.AddNewEvents())
            LoopingRewardHandler.ResetLoopingProgress();
    }

    /// <summary>Whether an event still runs once those that have ended are gone; asked before an event's run.</summary>
    public bool CanEnterSpecialEventMode()
    {
        if (Scheduler.HasLoadedEvents && CurrentTime.IsConfidenceHigh)
            Scheduler.HandleEventPruning();
        return HasActiveEvents;
    }

    /// <summary>Settles the runs that a quit left without an end; the home page asks as it opens.</summary>
    public void CheckForRageQuit()
    {
        foreach (var active in ActiveEvents.ToList())
            active.CheckForForceQuit();
    }

    /// <summary>Marks the first event of the type as seen, granting the new-event reward the first time.</summary>
    public void MarkEventAsSeen(SpecialEventType type)
    {
        if (ActiveEvents.FirstOrDefault(active => active.EventType == type) is not { } seen)
            return;

        if (!seen.HasSeenEvent)
        {
            // Seen first, so that a save in between cannot grant the reward twice.
            seen.MarkEventAsSeen();
            Settings.rewardForNewEvent.GetRewards(Placements.TrialBanner, Placements.Trials);
            Core.SaveNow();
        }
    }

    public void SetLastOpenedEventUIType(ISpecialEvent? opened) => LastOpenedEventPageUI = opened;

    /// <summary>The statistics of the event's type, made when missing.</summary>
    public SpecialEventMetaData GetEventMetaData(ISpecialEvent of)
    {
        var stats = State.eventStats ??= [];
        if (!stats.TryGetValue(of.EventType, out var entry))
        {
            stats[of.EventType] = entry = new SpecialEventMetaData();
            SetSaveDirty();
        }

        return entry;
    }

    public int GetEventCreationCount(SpecialEventType type) =>
        State.eventStats?.GetValueOrDefault(type)?.timesCreated ?? 0;

    public int GetParticipationCount(SpecialEventType type) =>
        State.eventStats?.GetValueOrDefault(type)?.timesParticipated ?? 0;

    public void SetSaveDirty() => SaveDataHandler.IsDirtySaveData = true;

    public void SetLastTimeTicketRefill(DateTime time)
    {
        State.lastTicketRefill = time;
        SetSaveDirty();
    }

    public void SetLastTimeTicketsFull(DateTime time) => SetLastTimeTicketRefill(time);

    /// <summary>Counts an event's track completed; the first ever also refreshes the schedule.</summary>
    public void RegisterCompletedEventTrack()
    {
        State.rewardTracksCompleted++;
        if (State.rewardTracksCompleted == 1)
            UpdateState();
        SetSaveDirty();
        OnCompletedRewardTrack?.Invoke();
    }

    public void RegisterAnyRewardTrackProgress(uint amount)
    {
        State.allProgress = unchecked(State.allProgress + amount);
        OnGainedProgress?.Invoke(amount);
        SetSaveDirty();
    }

    /// <summary>Points beyond an event's track: they fill the looping reward and count in the all-time total.</summary>
    public void AddProgressToLoopingReward(uint amount, string source, string placement, SpecialEventType eventType)
    {
        LoopingRewardHandler.ProgressLoopingReward(amount, source, placement, eventType);
        RegisterAnyRewardTrackProgress(amount);
        Core.SaveNow();
    }

    protected override SpecialEventServiceSaveDataV2? HandleUpgrade(SaveDataWrapper loaded)
    {
        var upgraded = SpecialEventSaveDeserializer.Deserialize(loaded);
        if (upgraded is null)
            return null;

        if (loaded.version < 3)
            Core.OnInitialized += () => CompleteFirstTimeEvent(upgraded);
        if (loaded.version <= 3)
            Core.OnInitialized += ClaimFirstTimeTrack;
        return upgraded;
    }

    private void InitializeSpecialEvents()
    {
        Settings.CreateCombinedSet();
        loopingRewardHandler = null;
        if (isWaitingForGameplay)
            return;

        isWaitingForGameplay = true;
        GameplayController.NowOrOnGameplayControllerSet(DelayedSpecialEventsInitialization);
    }

    private void DelayedSpecialEventsInitialization()
    {
        if (!IsInitialized || Scheduler.HasLoadedEvents)
            return;

        Settings.FetchRemoteSettings();
        Scheduler.LoadActiveEvents(State);
        HookListeners();
        TimeService.RequestTimeIsConfident(UpdateState);
        OnActiveEventsLoaded?.Invoke();
    }

    private void OnCoreInitialized() => loopingRewardHandler = new LoopingRewardHandler(State, Settings);

    private void OnCoreInit()
    {
        if (IsUnlocked || hookedOnUnlocked)
            return;

        hookedOnUnlocked = true;
        VehicleService.Instance.VehicleCollection.OnUnlocked += OnUnlockedVehiclePart;
        // The unlock comes with the starter rounds, so their progress is watched as well as the bikes.
        if (MissionSystem.HasInstance)
        {
            MissionSystem.Instance.OnNewStarterRoundBegin += OnUnlockedVehiclePart;
            MissionSystem.Instance.OnStarterMissionRewarded += OnUnlockedVehiclePart;
        }
    }

    private void OnUnlockedVehiclePart()
    {
        if (!UnlockCriteria)
            return;

        StopWaitingForUnlock();
        UpdateState();
        OnUnlocked?.Invoke();
    }

    private void StopWaitingForUnlock()
    {
        if (!hookedOnUnlocked)
            return;

        hookedOnUnlocked = false;
        if (VehicleService.HasInstance)
            VehicleService.Instance.VehicleCollection.OnUnlocked -= OnUnlockedVehiclePart;
        if (MissionSystem.HasInstance)
        {
            MissionSystem.Instance.OnNewStarterRoundBegin -= OnUnlockedVehiclePart;
            MissionSystem.Instance.OnStarterMissionRewarded -= OnUnlockedVehiclePart;
        }
    }

    private void OnShutdown()
    {
        Core.Running.OnShutdown -= OnShutdown;
        UnhookListeners();
        StopWaitingForUnlock();
        foreach (var active in ActiveEvents)
            active.Release();
    }

    /// <summary>
    /// Saves from before the first-time event was retired: an unlocked player has its first track counted complete
    /// without its rewards; a locked one starts without the saved events.
    /// </summary>
    private void CompleteFirstTimeEvent(SpecialEventServiceSaveDataV2 upgraded)
    {
        if (!UnlockCriteria)
        {
            upgraded.activeEvents = [];
            return;
        }

        CompleteWithoutRewards();
    }

    private void ClaimFirstTimeTrack()
    {
        if (Settings.ftueEvent?.GetRewardTrack(0) is { IsFullyUnlocked: true })
            CompleteWithoutRewards();
    }

    private void CompleteWithoutRewards()
    {
        if (Settings.ftueEvent?.GetRewardTrack(0) is not { } track)
            return;

        track.HandleProgress(int.MaxValue);
        track.MarkProgressAsSeen();
        track.MarkAllRewardAsClaimed();
        track.SetFullyUnlocked();
    }
}
