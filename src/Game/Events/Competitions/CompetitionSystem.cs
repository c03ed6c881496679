using Game.Events.Competitions.Towers;
using Game.Foundation.Settings;
using Game.Foundation.Timekeeping;
using Game.Goals.MetaFeatures;
using Game.Menus.Home;
using Game.Menus.Pages;
using Game.Runs;
using Nolu.Calendars;
using Nolu.Clock;
using Nolu.Lifecycle;
using Nolu.Rewards;

namespace Game.Events.Competitions;

/// <summary>
/// Runs the competitions. From the calendar and the saved states it decides which occurrence of each
/// <see cref="CompetitionType"/> is offered or running, hands each competition its state, ends occurrences that are
/// over, lets the player leave an opt-in competition, opens an offered competition's info popup by itself after a
/// number of play presses, and recovers a run cut short by a hard quit. The save is the only lasting truth: every
/// re-initialisation rebuilds the rest from it. Nothing runs until leagues are unlocked.
/// </summary>
public sealed class CompetitionSystem(CompetitionSystemSettings settings)
    : BaseWexaService<CompetitionSaveData, CompetitionSystemSettings, CompetitionSystem>(settings)
{
    public const string Key = "CompetitionSystem";

    private readonly Dictionary<CompetitionType, BaseCompetitionAsset> activeCompetitions = [];
    private CompetitionCalendarManager? calendarManager;
    private HomePageUI? homePageUI;
    private bool isUIInitialized;
    private bool isHooked;

    /// <summary>Every type, in value order.</summary>
    public static IReadOnlyList<CompetitionType> EveryCompetitionType { get; private set; } = [];

    /// <summary>A competition became the active one of its type.</summary>
    public event Action? OnCompetitionActivated;

    /// <summary>Whether rewards were claimed, and which, for the home page to show.</summary>
    public event Action<bool, RewardDefinition[]>? OnCheckForCompetitionRewards;

    /// <summary>Every competition has sent its state again.</summary>
    public event Action? OnCompetitionsUpdated;

    public override string ServiceKey => Key;

    public static bool UseCompetitionSystem => FeatureSet.CompetitionSystemEnabled;

    public bool IsUnlocked => MetaFeature.IsFeatureUnlocked(MetaFeatureType.Leagues);

    public CompetitionSaveData SystemSaveData => State;

    public CompetitionOpponentGenerator OpponentGenerator { get; } = new();

    public CompetitionCollection Collection => CompetitionCollection.Instance;

    public CompetitionCalendarManager CalendarManager => calendarManager ??= new(Collection.Calendar);

    /// <summary>The presses have reached the count of the forced info popup.</summary>
    public bool IsForcedPopupCount =>
        IsInitialized && State.endlessPlayPressedCounter >= Settings.showForcePopupOnEndlessPlayPressedCount;

    /// <exception cref="ArgumentOutOfRangeException">A value outside the enumeration.</exception>
    public static bool CanOptOut(CompetitionType type) => type switch
    {
        CompetitionType.Competition => true,
        CompetitionType.Tournament => false,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such type of competition."),
    };

    public static bool IsOnlineCheck() => TimeService.RequestTimeIsConfidentAndInternetReachable();

    public override void Initialize()
    {
        base.Initialize();
        isUIInitialized = false;
        if (!UseCompetitionSystem)
            return;

        EveryCompetitionType = Enum.GetValues<CompetitionType>();
        Core.OnInitialized += HandleOnCoreInitialized;
        UI.OnInitialized += HandleUIInitialized;
    }

    public bool IsCompetitionActive(CompetitionType type) => activeCompetitions.ContainsKey(type);

    /// <summary>Only for a type that <see cref="IsCompetitionActive"/>.</summary>
    public BaseCompetitionAsset GetActiveCompetition(CompetitionType type) => activeCompetitions[type];

    public T? GetActiveCompetitionOfType<T>(CompetitionType type)
        where T : BaseCompetitionAsset =>
        activeCompetitions.GetValueOrDefault(type) as T;

    public BaseCompetitionAsset? GetCompetitionWithID(CompetitionUniqueID id) =>
        Collection.TryGetItem(id, out var asset) ? asset : null;

    /// <summary>The active competitions, by type.</summary>
    public IEnumerable<BaseCompetitionAsset> ActiveCompetitions =>
        EveryCompetitionType.Where(activeCompetitions.ContainsKey).Select(type => activeCompetitions[type]);

    public int GetEndlessPlayPressedCount() => State.endlessPlayPressedCounter;

    public int GetCompetitionAppearanceAmount(CompetitionUniqueID id) =>
        IsInitialized ? State.GetAppearanceAmount(id.UniqueName) : 0;

    public bool TryUpdateSaveStateBestStreak(CompetitionSaveState saveState) =>
        State.UpdateBestStreak(saveState.key.UniqueName, saveState.bestScore);

    /// <summary>The competitions that wait for the player to see their result, and have not paid it yet.</summary>
    public IEnumerable<BaseCompetitionAsset> GetPendingRewardCompetition() =>
        Collection.Values.Where(asset =>
            asset.State == CompetitionState.PendingReward && asset.RewardsManager?.RewardsClaimed is null);

    public bool TryGetActiveTournamentAssets(out BaseTournamentCompetitionAsset? tournament)
    {
        tournament = Collection.Values.OfType<BaseTournamentCompetitionAsset>()
            .FirstOrDefault(asset => asset.State == CompetitionState.Active);
        return tournament is not null;
    }

    /// <summary>
    /// Leaves the running competition of the asset's type: its score is cleared, it is offered again, and the system
    /// is set up anew at once, so that the next run no longer counts for it.
    /// </summary>
    public void OptOutOfCompetition(BaseCompetitionAsset asset)
    {
        if (!IsCompetitionActive(asset.Type))
            return;

        asset.OnGoalAchieved -= OnCompetitionGoalAchieved;
        asset.SetAvailable(manualExit: true);
        SendCompetitionStates();
        ReInitializeSystem();
    }

    /// <summary>Opening the info popup by hand keeps it from opening by itself later.</summary>
    public void OpenedInfoPopUp()
    {
        if (State.endlessPlayPressedCounter < Settings.showForcePopupOnEndlessPlayPressedCount)
            State.endlessPlayPressedCounter = Settings.showForcePopupOnEndlessPlayPressedCount;
    }

    public void ResetPlayPressCounter() => State.ResetPlayPressCounter();

    /// <summary>The tournament page has paid its rewards: the home page shows them.</summary>
    public void InvokeCompetitionRewards(RewardDefinition[] rewards) =>
        OnCheckForCompetitionRewards?.Invoke(true, rewards);

    public bool CheckForCompetitionRewardsClaimed(CompetitionType type) =>
        activeCompetitions.TryGetValue(type, out var asset) && asset.RewardsManager?.RewardsClaimed is not null;

    public RewardDefinition[] GetAndClearLastClaimedCompetitionRewards(CompetitionType type)
    {
        if (!activeCompetitions.TryGetValue(type, out var asset) || asset.RewardsManager is not { } manager)
            return [];

        var claimed = manager.RewardsClaimed ?? [];
        manager.ClearRewardClaimed();
        return claimed;
    }

    /// <summary>
    /// Rebuilds the active competitions from the save: ends what is over, offers or starts what the calendar holds,
    /// and sends every state. Runs when the UI is ready, at every opening of the home page and at every new day.
    /// </summary>
    public void ReInitializeSystem()
    {
        // A day can turn while the game is still starting; the main scene's own start rebuilds them then.
        if (!IsInitialized || !IsUnlocked || !GameplayController.HasInstance)
            return;

        activeCompetitions.Clear();
        CalendarManager.SetActiveCalendar();
        HandleSaveStates();
        InitializeCompetitions();
        SendCompetitionStates();
        foreach (var type in EveryCompetitionType)
            CheckForRewards(type);
    }

    /// <summary>
    /// Marks every running competition as failed until its run ends normally, so that a hard quit is noticed at the
    /// next launch; then, from the fourth press on which an opt-in competition is offered and none runs, opens its
    /// info popup once.
    /// </summary>
    public void EndlessPlayButtonPressed()
    {
        foreach (var asset in activeCompetitions.Values)
            State.UpdateGoalState(asset.UniqueID, GoalState.Failed);

        if (!IsOnlineCheck() || !IsUnlocked)
            return;

        State.IncreaseEndlessPlayPressedCounter();
        var type = EveryCompetitionType.First(CanOptOut);
        var threshold = Settings.showForcePopupOnEndlessPlayPressedCount;
        if (State.endlessPlayPressedCounter > threshold || IsCompetitionActive(type)
            || !State.competitionSaveStates.Exists(saved => saved.state == CompetitionState.Available && TypeOf(saved) == type))
            return;

        if (State.endlessPlayPressedCounter == threshold
            && Collection.Values.FirstOrDefault(asset => asset.State == CompetitionState.Available) is { } offered)
            offered.ShowCompetitionInfoPopUp(overlay: false);
    }

    private void HandleOnCoreInitialized()
    {
        MigrateActiveSaveStateFromPreviousSystemIfOneExists();
        Core.Running.OnShutdown += HandleCoreOnShutdown;
        TimeService.onDayChanged += ReInitializeSystem;
        GameplayController.NowOrOnGameplayControllerSet(HookGameplay);
    }

    private void HookGameplay()
    {
        if (!isHooked && GameplayController.HasInstance)
            GameplayController.Instance.OnStartEndlessRun += LiftMarksOfRunsWithoutMatch;
        isHooked = true;
    }

    private void HandleUIInitialized()
    {
        if (homePageUI is null && UI.Instance.GetPage<HomePageUI>() is { } home)
        {
            homePageUI = home;
            home.OnPageOpened += ReInitializeSystem;
            home.OnEndlessPlayButtonPressed += EndlessPlayButtonPressed;
        }

        ReInitializeSystem();
        isUIInitialized = true;
    }

    // The play press marks every running competition as failed; a competition whose run starts no match has nothing
    // that a quit could cut short, so its mark is lifted before it could wipe a streak at the next launch. The marks
    // that stay go to disk now, for a kill during the run to be noticed.
    private void LiftMarksOfRunsWithoutMatch()
    {
        var marked = false;
        foreach (var asset in activeCompetitions.Values)
        {
            if (asset.SaveState is not { goalState: GoalState.Failed })
                continue;

            if (asset.CompetitionRunActive)
                marked = true;
            else
                State.UpdateGoalState(asset.UniqueID, GoalState.Inactive);
        }

        if (marked)
            Core.SaveNow();
    }

    private void MigrateActiveSaveStateFromPreviousSystemIfOneExists()
    {
        if (State.competitionStates.Count == 0)
            return;

        var found = State.competitionStates.Find(entry => entry.Active && !entry.CompetitionEnded);
        if (found is not null)
        {
            var migrated = new CompetitionSaveState
            {
                key = new CompetitionUniqueID(found.Key),
                state = CompetitionState.Active,
                occurrence = found.Occurence,
                amountOfAppearances = found.amountOfAppearances,
                viewed = found.Viewed,
                startTime = found.StartTime,
                endTime = found.EndTime,
                score = found.Score,
                bestScore = found.bestScore,
            };
            State.RemoveCompetitionState(found.Key);
            State.ClearCompetitionSaveStates();
            State.AddCompetitionSaveState(migrated);
        }
        else
        {
            State.ClearAllCompetitionStates();
        }

        State.SetDirty();
    }

    private void HandleSaveStates()
    {
        var ended = State.competitionSaveStates
            .Where(saved => saved.state != CompetitionState.PendingReward
                && (saved.CompetitionEnded || saved.state == CompetitionState.Inactive))
            .ToList();
        var removedOptOut = false;
        foreach (var saved in ended)
        {
            // A state whose competition is no longer authored is simply dropped.
            if (GetCompetitionWithID(saved.key) is not { } asset)
            {
                State.RemoveCompetitionSaveState(saved);
                continue;
            }

            if (saved.state == CompetitionState.Active)
                asset.OnGoalAchieved -= OnCompetitionGoalAchieved;
            if (asset.WaitForManualEnd && saved.state != CompetitionState.Inactive)
            {
                asset.SetPendingReward();
                continue;
            }

            asset.Deactivate();
            State.RemoveCompetitionSaveState(saved);
            removedOptOut |= CanOptOut(asset.Type);
        }

        if (removedOptOut)
            State.ResetPlayPressCounter();

        foreach (var type in EveryCompetitionType)
        {
            if (!State.competitionSaveStates.Exists(saved =>
                    TypeOf(saved) == type && saved.state is CompetitionState.Active or CompetitionState.Available))
                TryCreateInitialSaveState(type);
        }
    }

    private CompetitionType? TypeOf(CompetitionSaveState saved) => GetCompetitionWithID(saved.key)?.Type;

    private bool TryCreateInitialSaveState(CompetitionType type)
    {
        var exclusions = State.competitionSaveStates.Where(saved => TypeOf(saved) == type).Select(saved => saved.key);
        var occurrences = CalendarManager.GetAvailableCompetitionsOccurrencesWithExclusions(exclusions);
        foreach (var occurrence in occurrences)
        {
            if (!Collection.TryGetByCalendarEntry(occurrence.uniqueID, out var asset) || asset.Type != type
                || State.competitionSaveStates.Exists(saved => saved.key == asset.UniqueID))
                continue;

            CreateNewCompetitionSaveState(asset, occurrence, CanOptOut(type) ? CompetitionState.Available : CompetitionState.Active);
            return true;
        }

        return false;
    }

    private void CreateNewCompetitionSaveState(BaseCompetitionAsset asset, EventOccurence occurrence, CompetitionState state)
    {
        var entry = occurrence.uniqueID.UniqueName;
        State.AddCompetitionSaveState(new CompetitionSaveState
        {
            key = asset.UniqueID,
            state = state,
            occurrence = occurrence.occurence,
            amountOfAppearances = (uint)State.GetAppearanceAmount(entry),
            viewed = false,
            startTime = occurrence.startDateTime,
            endTime = occurrence.endDateTime,
        });
        State.AddCompetitionAppearance(asset.UniqueID.UniqueName, CurrentTime.Local);
        if (CanOptOut(asset.Type))
            State.ResetPlayPressCounter();
        asset.OnCreatedSaveState();
    }

    private void InitializeCompetitions()
    {
        foreach (var asset in Collection.Values)
        {
            if (isUIInitialized)
                asset.UnsubscribeFromGameplayEvents();
            asset.OnCompetitionStateActive -= CompetitionActivated;
            asset.OnCompetitionStateInactive -= CompetitionDeactivated;
        }

        foreach (var asset in Collection.Values)
        {
            if (State.competitionSaveStates.Find(saved => saved.key == asset.UniqueID) is not { } saved)
                continue;

            asset.OnCompetitionStateActive += CompetitionActivated;
            asset.OnCompetitionStateInactive += CompetitionDeactivated;
            asset.Initialize(saved);
        }
    }

    private void SendCompetitionStates()
    {
        foreach (var asset in Collection.Values)
            asset.SendCompetitionState();
        OnCompetitionsUpdated?.Invoke();
    }

    private void CheckForRewards(CompetitionType type)
    {
        if (OnCheckForCompetitionRewards is not { } listeners)
            return;

        var claimed = CheckForCompetitionRewardsClaimed(type);
        listeners(claimed, GetAndClearLastClaimedCompetitionRewards(type));
    }

    private void CompetitionActivated(BaseCompetitionAsset asset)
    {
        if (IsCompetitionActive(asset.Type))
            return;

        activeCompetitions[asset.Type] = asset;

        // A day that turns while the main scene loads activates the next competition before there is gameplay to
        // hook into; it hooks in once the gameplay is there, if it is still the running one.
        GameplayController.NowOrOnGameplayControllerSet(() =>
        {
            if (activeCompetitions.TryGetValue(asset.Type, out var running) && running == asset)
                asset.SubscribeToGameplayEvents();
        });
        asset.OnGoalAchieved -= OnCompetitionGoalAchieved;
        asset.OnGoalAchieved += OnCompetitionGoalAchieved;
        CheckActiveCompetitionGoalState(asset);
        OnCompetitionActivated?.Invoke();
        CheckForRewards(asset.Type);
    }

    // A mark left by the last run: Achieved has been paid by the rewards manager, Failed undoes the run.
    private void CheckActiveCompetitionGoalState(BaseCompetitionAsset asset)
    {
        if (asset.SaveState is not { goalState: not GoalState.Inactive } saved)
            return;

        if (saved.goalState != GoalState.Achieved)
            asset.ResetScore();
        State.UpdateGoalState(asset.UniqueID, GoalState.Inactive);
    }

    private void CompetitionDeactivated(BaseCompetitionAsset asset)
    {
        if (asset.SaveState is { } saved)
            State.RemoveCompetitionSaveState(saved);
    }

    // A goal reached during the run is on disk at once: a kill before the run ends still pays it at the next launch.
    private void OnCompetitionGoalAchieved(CompetitionUniqueID id, GoalState state)
    {
        State.UpdateGoalState(id, state);
        if (state == GoalState.Achieved)
            Core.SaveNow();
    }

    private void HandleCoreOnShutdown()
    {
        Core.Running.OnShutdown -= HandleCoreOnShutdown;
        TimeService.onDayChanged -= ReInitializeSystem;
        if (isHooked && GameplayController.HasInstance)
            GameplayController.Instance.OnStartEndlessRun -= LiftMarksOfRunsWithoutMatch;
        if (homePageUI is { } home)
        {
            home.OnPageOpened -= ReInitializeSystem;
            home.OnEndlessPlayButtonPressed -= EndlessPlayButtonPressed;
        }

        foreach (var asset in Collection.Values)
        {
            asset.OnCompetitionStateActive -= CompetitionActivated;
            asset.OnCompetitionStateInactive -= CompetitionDeactivated;
            asset.UnsubscribeFromGameplayEvents();
            asset.Unload();
        }

        foreach (var asset in activeCompetitions.Values)
            asset.OnGoalAchieved -= OnCompetitionGoalAchieved;
        activeCompetitions.Clear();
        calendarManager?.Unload();
    }
}
