using Game.Collections.Prizes.Tracks;
using Game.Foundation.Profiles;
using Game.Foundation.Theming;
using Game.Runs;
using Game.Runs.Modes.Races;
using Game.Tracks.Building;
using Nolu.Clock;
using Nolu.Lifecycle;
using Nolu.Logging;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;

namespace Game.SpecialEvents;

/// <summary>
/// A run-time event: one schedule entry coupled with one saved state for as long as the event is active. The types
/// add their runs; what they share is here.
/// </summary>
public abstract class BaseSpecialEvent<TEventSettings, TSaveData, TEventStage> : ISpecialEvent
    where TEventSettings : BaseScheduleEntry<TEventStage>
    where TSaveData : BaseSpecialEventState, new()
    where TEventStage : EventStage
{
    protected readonly List<IMultiplayerProfile> participants = [];
    protected IMultiplayerProfile[] opponentProfiles = [];
    private RaceResults?[] raceResults = [];

    protected TEventSettings settings = null!;
    protected TSaveData? saveData;

    private GameRewardTrack? listenedTrack;

    public TEventSettings Settings => settings;

    public BaseScheduleEntry BaseSettings => settings;

    public SpecialEventType EventType => settings.EventType;

    public int PlayerCount => settings.ParticipantCount;

    public Term Title => settings.title;

    public Term Description => settings.description;

    public ThemeID ThemeID { get; protected set; }

    public bool HasSaveData => saveData is not null;

    public DateTime StartDate => State.eventStartDate;

    /// <summary>Midnight of the start's day, the timeline's days later.</summary>
    public DateTime EndDateByDuration => LocalMidnight.LocalAfter(State.eventStartDate, settings.timeline.days);

    public virtual DateTime EndDate =>
        EndDateByDuration < settings.timeline.EndDate ? EndDateByDuration : settings.timeline.EndDate;

    public SpecialEventEndReason EndReason => EndDateByDuration < settings.timeline.EndDate
        ? SpecialEventEndReason.Refresh
        : SpecialEventEndReason.EndCompletely;

    public bool HasSeenEvent => State.seen;

    public bool HasSeenCompletedRewardTrack => State.hasSeenCompletedRewardTrack;

    public GameRewardTrack RewardTrack => settings.GetRewardTrack(State);

    public bool IsRewardTrackCompleted => RewardTrack.IsFullyUnlocked;

    public bool HasParticipated => RewardTrack.HasClaimedAnyReward;

    public int ParticipationCount => SpecialEventService.Instance.GetParticipationCount(EventType);

    public int InitialTicketsRefill => settings.initialTicketsRefill;

    public int SubsequentTicketsRefill => settings.subsequentTicketsRefill;

    public IMultiplayerProfile LocalPlayerProfile => SpecialEventService.Instance.LocalProfile;

    public IReadOnlyList<IMultiplayerProfile> Participants => participants;

    public virtual IReadOnlyList<IMultiplayerProfile> OpponentProfiles => opponentProfiles;

    public virtual string CategoryName => settings.title.Text;

    public abstract int CurrentRound { get; }

    public abstract int NumberOfRounds { get; }

    public bool HasMoreRoundsToPlay => CurrentRound < NumberOfRounds;

    public abstract float RoundFinishAnimationDelay { get; }

    public abstract TrackTemplate? NextLevel { get; }

    /// <summary>The state; only an event restored from an unreadable envelope has none, and the scheduler drops it.</summary>
    protected TSaveData State => saveData ?? throw new InvalidOperationException($"{GetType().Name} has no state.");

    /// <summary>Makes the event new for a calendar start.</summary>
    public void Initialize(TEventSettings entry, DateTime startTime)
    {
        ThemeID = entry.GetThemeID(startTime);
        settings = entry;
        saveData = CreateEventData(startTime);
        saveData.eventStartDate = startTime;
        BaseInitialize();
    }

    /// <summary>Restores the event from the save; it stays without state when the envelope cannot be read.</summary>
    public void Initialize(TEventSettings entry, TypedEventState envelope)
    {
        settings = entry;
        saveData = ParseTypedState(envelope);
        if (saveData is not null)
            BaseInitialize();
    }

    public void MarkEventAsSeen()
    {
        if (State.seen)
            return;

        State.seen = true;
        State.SetDirty();
    }

    public void SetCompletedRewardTrackSeen()
    {
        if (State.hasSeenCompletedRewardTrack)
            return;

        State.hasSeenCompletedRewardTrack = true;
        State.SetDirty();
    }

    /// <summary>The envelope keeps the entry's place among those of its type, so a second entry gets its own back.</summary>
    public TypedEventState GetTypedSaveData()
    {
        var envelope = TypedEventState.Create(State);
        envelope.id = Math.Max(0, SpecialEventServiceSettings.Instance.GetEntryIndex(settings));
        return envelope;
    }

    public IReadOnlyList<RaceResults?> RaceResults => raceResults;

    public RaceModeTracker? RaceTracker { get; private set; }

    public RaceResults? CurrentRoundResults => CurrentRound >= 1 && CurrentRound <= raceResults.Length
        ? raceResults[CurrentRound - 1]
        : null;

    /// <summary>Keeps what a round came to; the first round is 0.</summary>
    public void SetRaceResults(int roundIndex, RaceResults results)
    {
        if (raceResults.Length < NumberOfRounds)
            Array.Resize(ref raceResults, NumberOfRounds);
        if (roundIndex >= 0 && roundIndex < raceResults.Length)
            raceResults[roundIndex] = results;
    }

    /// <summary>Forgets the results of every round, for a new race or tournament.</summary>
    public void ClearRaceResults() => raceResults = new RaceResults?[NumberOfRounds];

    /// <summary>The opponents that ride, once those without a recording have been left out.</summary>
    public void SetOpponentProfiles(IEnumerable<IMultiplayerProfile> profiles) =>
        opponentProfiles = [.. profiles.Where(profile => !profile.IsLocal)];

    /// <summary>A new ranking of the riders given, in place of the last; it goes with the scene.</summary>
    public RaceModeTracker CreateRaceTracker(IEnumerable<IMultiplayerProfile> riders)
    {
        ClearRaceTracker();
        var tracker = RaceTracker = GameplayController.Instance.Node.AddChild(
            new RaceModeTracker(() => GetParticipantCount(CurrentRound + 1)));
        foreach (var rider in riders)
            tracker.RegisterPlayer(rider);
        return tracker;
    }

    public void ClearRaceTracker()
    {
        RaceTracker?.Node.Destroy();
        RaceTracker = null;
    }

    /// <summary>Gives the event the theme of its start date, as every run of it begins.</summary>
    public void SelectTheme() => ThemeID = settings.GetThemeID(State.eventStartDate);

    /// <summary>Stops listening to the reward track, which the entry's other events share.</summary>
    public void Release()
    {
        listenedTrack?.OnLastRewardClaimed -= HandleOnRewardTrackCompleted;
        listenedTrack = null;
    }

    public abstract void OnCreate();

    public abstract void StartGameMode(ISpecialEventsPage eventsPage);

    public abstract TrackTemplate? GetLevel(int round);

    public abstract bool ShowExclamationForLevelIndex(int levelIndex);

    public virtual bool AllowButtonForUISlot(int slotID) => true;

    public virtual void HandleEventPageOpen()
    {
    }

    public abstract int GetParticipantCount(int round);

    /// <summary>Settles a run that was started and never reported its end, as after a kill: it no longer counts as under way.</summary>
    public virtual void CheckForForceQuit()
    {
        if (!State.raceStart)
            return;

        State.raceStart = false;
        State.SetDirty();
    }

    /// <summary>The mode reports that the run it began is over.</summary>
    public void SetRaceFinished()
    {
        State.raceStart = false;
        State.SetDirty();
    }

    /// <summary>How a race or a pursuit begins: in the theme of its start date, logged as a started event.</summary>
    protected void BeginStart()
    {
        SelectTheme();
        SpecialEventAnalytics.LogDesignStarted(
            State.eventStartDate, EventType, ParticipationCount, RewardTrack.PreviousStepIndex + 1);
    }

    /// <summary>
    /// Moves the event's track on by a run's points, and saves at once. What goes past the track's end, or all of it on a complete track,
    /// fills the looping reward; every point counts once in the all-time total.
    /// </summary>
    public virtual void AddRewardTrackProgress(uint score, string source, string placement)
    {
        var service = SpecialEventService.Instance;
        var track = RewardTrack;
        if (track.IsFullyUnlocked)
        {
            service.AddProgressToLoopingReward(score, source, placement, EventType);
            return;
        }

        AddToTrack(track, score, source, placement);

        // The results show the points at once: a kill before the next save must not take them back.
        Core.SaveNow();
    }

    public override string ToString() =>
        $"{EventType} #{saveData?.eventTypeCount}, starting on {saveData?.eventStartDate} seed {saveData?.eventSeed}";

    /// <summary>A fresh state for an event that starts then.</summary>
    protected virtual TSaveData CreateEventData(DateTime startTime)
    {
        var state = new TSaveData
        {
            eventTypeCount = SpecialEventService.Instance.GetEventCreationCount(settings.EventType) + 1,
            eventType = settings.EventType,
            eventStartDate = startTime,
            userStartDate = SpecialEventService.CurrentEventTime,
            eventSeed = unchecked((int)startTime.Ticks),
            rewardTrackChosen = settings.GetRandomRewardTrackIndex(),
        };
        state.Initialize(SpecialEventService.Instance.SaveHandler);
        return state;
    }

    protected abstract void HandleInitialize();

    private void AddToTrack(GameRewardTrack track, uint score, string source, string placement)
    {
        var service = SpecialEventService.Instance;
        var overflow = (uint)track.GetOverflow((int)Math.Min(score, int.MaxValue));
        var before = track.PreviousStepIndex;
        if (!track.HandleProgress(score - overflow))
            return;

        if (overflow >= 1)
            service.AddProgressToLoopingReward(overflow, source, placement, EventType);

        // The overflow has been counted with the looping reward.
        service.RegisterAnyRewardTrackProgress(score - overflow);
        for (var step = before; step < track.PreviousStepIndex; step++)
        {
            SpecialEventAnalytics.LogDesignRewardUnlocked(
                State.eventStartDate, EventType, ParticipationCount, step + 2);
        }
    }

    private static TSaveData? ParseTypedState(TypedEventState? envelope)
    {
        if (envelope is null || envelope.id < 0)
            return null;

        if (envelope.TryGetData<TSaveData>(out var state))
            return state;

        DevLog.LogError(
            SpecialEventService.LOG_CATEGORY,
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture, "Failed to parse {0} {1} into {2}",
                envelope.type, envelope.ReadCDataDocumentNode(), typeof(TSaveData).Name));
        return null;
    }

    private void BaseInitialize()
    {
        State.Initialize(SpecialEventService.Instance.SaveHandler);
        listenedTrack = RewardTrack;
        listenedTrack.OnLastRewardClaimed += HandleOnRewardTrackCompleted;
        HandleInitialize();
    }

    private void HandleOnRewardTrackCompleted()
    {
        if (State.hasSeenCompletedRewardTrack)
            return;

        SpecialEventService.Instance.RegisterCompletedEventTrack();
        SetCompletedRewardTrackSeen();
    }
}
