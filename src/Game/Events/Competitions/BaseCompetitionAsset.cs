using Game.Events.Calendars;
using Game.Events.Leagues;
using Game.Foundation.Connectivity;
using Game.Foundation.Timekeeping;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Nolu.Clock;
using Nolu.Lifecycle;
using Nolu.Rewards;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;
using YamlDotNet.Serialization;

namespace Game.Events.Competitions;

/// <summary>
/// One competition as authored, and the life of its current occurrence: which state it is in, the events that tell
/// the system and the widgets, what an untrusted clock does, and how its rewards are paid. What lasts is the
/// <see cref="CompetitionSaveState"/> that the <see cref="CompetitionSystem"/> hands over.
/// </summary>
public abstract class BaseCompetitionAsset : BaseCalendarEntryUniqueScriptableObject<CompetitionUniqueID>
{
    /// <summary>The competition's key; its one calendar entry has the same text.</summary>
    public required CompetitionUniqueID id;

    /// <summary>The name that the screens show.</summary>
    public required Term displayName;

    /// <summary>The popup that tells of the competition and starts or leaves it.</summary>
    [YamlIgnore]
    public ITemplate<PopupUI>? competitionInfoPopupPrefab;

    private CompetitionSaveState? saveState;
    private CompetitionRewardsManager? rewardsManager;
    private int viewedCount;
    private bool isWaitingForConfidentTime;

    /// <summary>The state sent is <see cref="CompetitionState.Active"/> or <see cref="CompetitionState.PendingReward"/>.</summary>
    public event Action<BaseCompetitionAsset>? OnCompetitionStateActive;

    public event Action? OnCompetitionStateAvailable;

    public event Action<BaseCompetitionAsset>? OnCompetitionStateInactive;

    /// <summary>Raised at every send while the clock is not trusted.</summary>
    public event Action? OnCompetitionStateOffline;

    /// <summary>The run's goal was reached (<see cref="GoalState.Achieved"/>), or the run ended normally (Inactive).</summary>
    public event Action<CompetitionUniqueID, GoalState>? OnGoalAchieved;

    /// <summary>The run's score for the competition, and whether it reaches the goal.</summary>
    public event Action<int, bool>? OnScoreChanged;

    public override CompetitionUniqueID UniqueID => id;

    public CompetitionSaveState? SaveState => saveState;

    public CompetitionState State { get; set; } = CompetitionState.Inactive;

    /// <summary>Writing marks the save; only with a save state.</summary>
    public int CurrentScore
    {
        get => RequireSaveState().score;
        set
        {
            RequireSaveState().score = value;
            SetSaveStateDirty();
        }
    }

    /// <inheritdoc cref="CurrentScore"/>
    public int BestScore
    {
        get => RequireSaveState().bestScore;
        set
        {
            RequireSaveState().bestScore = value;
            SetSaveStateDirty();
        }
    }

    /// <summary>The saved score before its last change, for the screens to count up from.</summary>
    public int PreviousScore
    {
        get => previousScore;
        protected set => previousScore = value;
    }

    public CompetitionRewardsManager? RewardsManager => rewardsManager;

    /// <summary>The generated opponents of the kind.</summary>
    public PlayerInfo[] Opponents { get; protected set; } = [];

    public bool CompetitionGoalAchieved { get; set; }

    public bool MatchmakingPopupClosed { get; set; }

    /// <summary>The result of the last run, as the kind counts it.</summary>
    public int LastRunScore { get; set; }

    /// <summary>A run counts for this competition.</summary>
    public bool CompetitionRunActive { get; set; }

    /// <summary>The last run reached the goal and was cut short before it ended.</summary>
    public bool ClaimCompetitionRewardsAfterHardQuit => saveState is { goalState: GoalState.Achieved };

    /// <summary>The name in analytics events.</summary>
    public abstract string AnalyticsName { get; }

    public abstract CompetitionType Type { get; }

    /// <summary>An ended occurrence waits in <see cref="CompetitionState.PendingReward"/> for the player.</summary>
    public abstract bool WaitForManualEnd { get; }

    private int previousScore;

    private static int Iteration(BaseCompetitionAsset asset) =>
        CompetitionSystem.HasInstance ? CompetitionSystem.Instance.GetCompetitionAppearanceAmount(asset.UniqueID) : 0;

    private static bool IsForced =>
        CompetitionSystem.HasInstance && CompetitionSystem.Instance.IsForcedPopupCount;

    /// <summary>What a run cut short by a hard quit undoes.</summary>
    public abstract void ResetScore();

    /// <summary>The rewards for the current result.</summary>
    public abstract RewardDefinition[] GetRewards();

    /// <summary>Takes the occurrence's state from the system, and enters the state it holds.</summary>
    public virtual void Initialize(CompetitionSaveState state)
    {
        saveState = state;
        viewedCount = 0;
        switch (state.state)
        {
            case CompetitionState.Active:
                var before = State;
                SetActive(activatedFromSave: true);
                if (before == CompetitionState.PendingReward)
                    SetPendingReward();
                break;
            case CompetitionState.Available:
                State = CompetitionState.Available;
                SendCompetitionState();
                LogShown();
                break;
        }
    }

    /// <summary>
    /// The player starts the competition from its info popup. The start is on disk at once: a kill right after it must
    /// not offer the competition again, nor draw new opponents.
    /// </summary>
    public void OnStartCompetitionPressed()
    {
        SetActive(activatedFromSave: false);
        Core.SaveNow();
        OnStarted();
    }

    /// <summary>What a kind shows once the player has started it and the start is saved.</summary>
    protected virtual void OnStarted()
    {
    }

    public virtual void SetActive(bool activatedFromSave)
    {
        State = CompetitionState.Active;
        AssignSaveData();
        InitializeRewardsManager();
        SendCompetitionState();
        OnSetActive();
        if (activatedFromSave)
            return;

        var iteration = Iteration(this);
        CompetitionAnalytics.OnCompetitionStarted(AnalyticsName, iteration);
        if (viewedCount == 1)
            CompetitionAnalytics.OnCompetitionPopUpStart(AnalyticsName, IsForced, iteration);
    }

    /// <summary>Where the kinds start their own logic.</summary>
    public virtual void OnSetActive()
    {
    }

    /// <summary>
    /// Waits for the claim, once the internet can be reached; else the next re-initialisation tries again. At a launch
    /// the system ends the occurrence before it hands over the state: the wait is then only noted, and
    /// <see cref="Initialize"/> enters it and tells the listeners.
    /// </summary>
    public virtual void SetPendingReward()
    {
        if (!OnlineChecker.IsOnline)
            return;

        State = CompetitionState.PendingReward;
        if (saveState is not null)
            SendCompetitionState();
    }

    public virtual void Deactivate()
    {
        State = CompetitionState.Inactive;
        SendCompetitionState();
    }

    public virtual void OnWidgetClicked() => SetViewed();

    public virtual void UnsubscribeFromGameplayEvents()
    {
        if (GameplayController.HasInstance)
            GameplayController.Instance.OnModeEnded -= OnModeEndedHandler;
    }

    /// <summary>Whether this competition grants the revive; it then has written the reason.</summary>
    public abstract bool HandleReviveQualification(ref ReviveQualification qualification);

    /// <summary>The system has made a new save state for the competition.</summary>
    public virtual void OnCreatedSaveState()
    {
    }

    /// <summary>The player left the competition.</summary>
    public abstract void CompetitionExited();

    protected virtual void OnModeEndedHandler(GameEndReason reason)
    {
        if (reason != GameEndReason.QuitImmediately
            && GameplayController.Instance.CurrentGameModeType == GameModeType.Endless)
            AnalyticCompetitionRunCompleted();
    }

    /// <summary>Forgets what only the loaded asset knew, as when the game shuts down.</summary>
    public virtual void Unload()
    {
        rewardsManager = null;
        State = CompetitionState.Inactive;
        (CompetitionRunActive, CompetitionGoalAchieved) = (false, false);
    }

    public virtual void SubscribeToGameplayEvents()
    {
        UnsubscribeFromGameplayEvents();
        GameplayController.Instance.OnModeEnded += OnModeEndedHandler;
    }

    protected virtual void AnalyticCompetitionRunCompleted() =>
        CompetitionAnalytics.OnCompetitionRunFinished(
            AnalyticsName, CompetitionGoalAchieved, CompetitionGoalAchieved ? CurrentScore : LastRunScore);

    /// <summary>Back to offered; a player who leaves loses score and best score.</summary>
    public void SetAvailable(bool manualExit)
    {
        State = CompetitionState.Available;
        SendCompetitionState();
        if (manualExit)
            CompetitionEndedManually();
        LogShown();
    }

    public void CompetitionEndedManually()
    {
        CurrentScore = 0;
        BestScore = 0;
        AssignSaveData();
        CompetitionExited();
    }

    public void SetViewed()
    {
        RequireSaveState().viewed = true;
        SetSaveStateDirty();
    }

    public bool CheckIfViewed() => saveState is { viewed: true };

    /// <param name="overlay">On top of any open popup, rather than after them.</param>
    public void ShowCompetitionInfoPopUp(bool overlay)
    {
        if (competitionInfoPopupPrefab is { } template)
        {
            if (overlay)
                PopupController.Instance.ShowPopupOverlay(template);
            else
                PopupController.Instance.ShowPopup(template);
        }

        SendCompetitionState();
        viewedCount++;
        if (viewedCount == 1)
            CompetitionAnalytics.OnCompetitionPopUpShown(AnalyticsName, IsForced, Iteration(this));
    }

    /// <summary>
    /// Tells the listeners the state. While the clock is not trusted they hear only that the competition is offline,
    /// the real state stays, and it is sent again once the time is trusted.
    /// </summary>
    public void SendCompetitionState()
    {
        var remembered = State;
        if (!CurrentTime.IsConfidenceHigh)
        {
            State = CompetitionState.Offline;
            if (isWaitingForConfidentTime)
            {
                OnCompetitionStateOffline?.Invoke();
                State = remembered;
                return;
            }

            isWaitingForConfidentTime = true;
            TimeService.RequestTimeIsConfident(WaitForTimeIsConfident);
        }

        switch (State)
        {
            case CompetitionState.Inactive:
                OnCompetitionStateInactive?.Invoke(this);
                break;
            case CompetitionState.Available:
                OnCompetitionStateAvailable?.Invoke();
                break;
            case CompetitionState.Active or CompetitionState.PendingReward:
                OnCompetitionStateActive?.Invoke(this);
                break;
            case CompetitionState.Offline:
                OnCompetitionStateOffline?.Invoke();
                State = remembered;
                break;
            default:
                State = remembered;
                throw new ArgumentOutOfRangeException(nameof(State), remembered, "A competition cannot send this state.");
        }
    }

    /// <summary>The local time until the occurrence ends.</summary>
    public TimeSpan GetTimeLeftInCompetition() => RequireSaveState().endTime - CurrentTime.Local;

    public void WaitForTimeIsConfident()
    {
        isWaitingForConfidentTime = false;
        SendCompetitionState();
    }

    public void AssignSaveData()
    {
        RequireSaveState().state = State;
        SetSaveStateDirty();
    }

    public void InitializeRewardsManager()
    {
        if (rewardsManager is not null)
            return;

        rewardsManager = new CompetitionRewardsManager();
        rewardsManager.Initialize(this);
    }

    /// <summary>Marks the competitions' save.</summary>
    public void SetSaveStateDirty()
    {
        if (CompetitionSystem.HasInstance && CompetitionSystem.Instance.IsInitialized)
            CompetitionSystem.Instance.SystemSaveData.SetDirty();
    }

    protected void RaiseGoalAchieved(GoalState state) => OnGoalAchieved?.Invoke(UniqueID, state);

    protected void RaiseScoreChanged(int score, bool goalAchieved) => OnScoreChanged?.Invoke(score, goalAchieved);

    /// <summary>
    /// Whether the competitions' save holds this competition in the state. It reads the save itself, which the system
    /// consults before it hands the competition its state at a launch.
    /// </summary>
    protected bool IsSavedAs(CompetitionState state) =>
        (saveState ?? SavedState()) is { } saved && saved.state == state;

    protected CompetitionSaveState RequireSaveState() =>
        saveState ?? throw new InvalidOperationException($"{id} has no save state.");

    private CompetitionSaveState? SavedState() =>
        CompetitionSystem.HasInstance && CompetitionSystem.Instance.IsInitialized
            ? CompetitionSystem.Instance.SystemSaveData.competitionSaveStates.Find(saved => saved.key == id)
            : null;

    private void LogShown()
    {
        if (saveState is not { viewed: true })
            CompetitionAnalytics.OnCompetitionShown(AnalyticsName, Iteration(this));
    }
}
