using Game.Collections.Garage;
using Game.Collections.Prizes;
using Game.Foundation.Boot;
using Game.Foundation.Save;
using Game.Foundation.Timekeeping;
using Game.Goals.BonusWords;
using Game.Goals.Challenges;
using Game.Goals.FreeGifts;
using Game.Menus.Home;
using Game.Menus.Onboarding;
using Game.Menus.Pages;
using Game.Motorbike;
using Game.Motorbike.Cameras;
using Game.Motorbike.Music;
using Game.Outside.Adverts;
using Game.Outside.CrossPromotion;
using Game.Outside.Store;
using Game.Runs.Levels;
using Game.Runs.Modes;
using Game.Runs.Payouts;
using Game.Runs.Statistics;
using Game.SpecialEvents;
using Game.Tracks.Backdrop;
using Game.Tracks.Pickups;
using Game.Tracks.Progression;
using Nolu.Lifecycle;
using Nolu.Logging;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Physics;

namespace Game.Runs;

/// <summary>
/// Conducts the main scene: it owns the current mode, the bike and the camera, drives them in a fixed order, and raises
/// the events that everything else follows a run by. Between runs it idles in an endless mode that has not started.
/// </summary>
public sealed partial class GameplayController : SingletonBehaviour<GameplayController>, ILogControl
{
    private static Action? onGameplayControllerSet;

    private readonly VehicleRuntime vehicleRuntime;

    public GameplayController()
    {
        BikeHandler = Node.AddChild(new BikeHandler(this));
        vehicleRuntime = Node.AddChild(new VehicleRuntime());
        CameraRig = Node.AddChild(new CameraRig(BikeHandler));
        MediumCurrencyPool = Node.AddChild(new MediumCurrencyPickupPool { UseTransformAsParent = true });
        RunStatsTracker = Node.AddChild(new RunStatsTracker());
        ChallengeSystem = Node.AddChild(new ChallengeSystem());
        Background = Node.AddChild(new Background());
        Node.AddChild(new RunPayoutGuard());
        FreeGiftHandler = Node.AddChild(new FreeGiftHandler());
    }

    /// <summary>The mode is loaded and the bike stands at its start. Play has not begun.</summary>
    public event Action<BaseMode>? OnModeStarted;

    /// <summary>The new state is anything but playing.</summary>
    public event Action<bool>? OnChangedPauseState;

    public static GameplayTimeState TimeState { get; private set; }

    public static bool IsPaused => TimeState != GameplayTimeState.Playing;

    /// <summary>Whether the world stands still.</summary>
    public static bool IsGameplayPaused => TimeState == GameplayTimeState.PausedInBackground;

    public static bool IsTouching => Touch.IsDown;

    /// <summary>Key, pad and mouse are all the same one touch.</summary>
    public static int TouchCount => IsTouching ? 1 : 0;

    /// <summary>In window pixels.</summary>
    public static List<Vector2> TouchPositions => IsTouching ? [Input.PointerPosition] : [];

    public string LogCategory => nameof(GameplayController);

    public BikeHandler BikeHandler { get; }

    public CameraRig CameraRig { get; }

    public MediumCurrencyPickupPool MediumCurrencyPool { get; }

    public RunStatsTracker RunStatsTracker { get; }

    public ChallengeSystem ChallengeSystem { get; }

    public BonusWordsHandler BonusWordsHandler { get; } = new();

    public Background Background { get; }

    /// <summary>Play time towards the free gifts.</summary>
    public FreeGiftHandler FreeGiftHandler { get; }

    public GameDataHandler GameDataHandler => GameDataHandler.Instance;

    /// <summary>Event tickets over time, and the refills bought.</summary>
    public TicketRefillHandler TicketRefillHandler { get; } = new();

    public AdsSaveDataHandler AdsSaveDataHandler { get; } = new();

    /// <summary>The mode that is being played, or that idles. Before the scene starts it is not loaded yet.</summary>
    public BaseMode CurrentGameMode { get; private set; } = new EndlessMode();

    public GameModeType CurrentGameModeType => CurrentGameMode.Type;

    public FirstRunTutorial Tutorial => field ??= FirstRunTutorial.Instance;

    public bool IsTutorialFinished => Tutorial.IsFinished;

    /// <summary>The first-run tutorial is finished, or the game save says that it once was.</summary>
    public bool HasCompletedTutorial => Tutorial.IsCompleteOrSaveGameComplete;

    /// <summary>Whether any mode has come before the current one, or that is a timed level.</summary>
    public bool DidPlayLevel { get; set; }

    // Ahead of the components that read the bike's position and the run's state in their own updates.
    protected override int ExecutionOrder => UpdateOrder.Gameplay;

    /// <summary>Set once the idle mode stands, so that a mode is loaded from then on.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// For services, which exist before the main scene: runs the callback now, or once the idle mode stands.
    /// </summary>
    public static void NowOrOnGameplayControllerSet(Action? callback)
    {
        if (HasInstance)
            callback?.Invoke();
        else
            onGameplayControllerSet += callback;
    }

    public void SetTimeState(GameplayTimeState state)
    {
        TimeState = state;
        TimeManager.Instance.SetTimescaleTo(IsGameplayPaused ? 0 : 1);
        if (BikeHandler.HasBike)
            BikeHandler.ResetInput();
        OnChangedPauseState?.Invoke(IsPaused);
    }

    /// <summary>After the first-run tutorial, and then outside a run, or at any time for what a run can use.</summary>
    public bool CanShowPurchaseResults(PurchasingData data) =>
        HasCompletedTutorial
        && (data.reward?.InInRunAvailableReward() == true || (UI.Instance.CanShowPopups && !IsGameModeRunning));

    /// <summary>Puts a fresh bike at the level's start, in place of any that there is.</summary>
    public void SpawnBike()
    {
        var level = CurrentGameMode.CurrentLevel;
        var bike = BikeHandler.SpawnBike(ActiveTheme, level.GetStartPos(), level.GetStartRotation());
        BikeHandler.StartTrackingMotor();
        bike.OnDeath += CurrentGameMode.OnBikeKilled;
        StartRoutine(FollowWhenReady(bike));
    }

    /// <summary>Stops the world after a fault. The screens, and the core that saves, go on.</summary>
    public void EmergencyBreak()
    {
        foreach (var component in SceneManager.Root.GetAllInChildren<Component>())
        {
            if (component.Node.GetInParents<Widget>() is null)
                component.Enabled = false;
        }
    }

    protected override void OnStart()
    {
        if (Core.Instance is not { IsInitialized: true })
            return;

        try
        {
            Initialize();
        }
        catch (Exception error)
        {
            DevLog.LogException("Unexpected Error: ", error);
            EmergencyBreak();
            return;
        }

        // The splash stays up while the menus set themselves up, which takes them a few frames, and for one more, so
        // that the first page's opening and the world's first picture beneath the fading splash take a frame each.
        if (!TransitionOverlay.HasInstance)
            return;
        if (UI.HasInstance)
            UI.OnInitialized += () => StartRoutine(CloseSplashNextFrame());
        else
            CloseSplash();
    }

    protected override void OnUpdate()
    {
        if (!IsInitialized)
            return;

        GameInterstitialLimiter.Instance.HandleUpdate();
        if (IsGameplayPaused)
            return;

        vehicleRuntime.HandleUpdate();
        BikeHandler.HandleUpdate();
        CameraRig.HandleUpdate();
        FreeGiftHandler.HandleUpdate();
        TicketRefillHandler.HandleUpdate();
        if (!HasRunStarted)
            return;

        RunStatsTracker.HandleUpdate();
        GameDataHandler.AddPlayTime(Time.RealDelta);
    }

    protected override void OnAfterFrame()
    {
        if (IsInitialized)
            Background.HandleUpdate();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
            return;

        vehicleRuntime.HandleFixedUpdate();
        BikeHandler.HandleFixedUpdate();
        CameraRig.HandleFixedUpdate();
        Background.HandleFixedUpdate();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        TicketRefillHandler.HandleFocusChanged(hasFocus);
        if (hasFocus && IsInitialized)
            VehicleService.Instance.TryUnlockDelayedUnlocks();
    }

    protected override void OnDestroyed()
    {
        UI.OnInitialized -= HandleOnUIInitialized;
        TicketRefillHandler.Release();
    }

    private void Initialize()
    {
        PhysicsWorld.IsSimulating = false;
        ChallengeSystem.Initialize();
        BikeHandler.Initialize();
        vehicleRuntime.Initialize();
        CameraRig.Initialize();
        MediumCurrencyPool.Initialize();
        RunStatsTracker.Initialize();
        LevelProgressionHandler.Initialize();
        FreeGiftHandler.Initialize();
        BonusWordsHandler.Initialize();
        TicketRefillHandler.Initialize();
        CrossPromoService.Instance.SetPlayTimeTracker(GameDataHandler);
        ThemeProgressHandler.OnChangedTheme += OnThemeSelected;
        EndlessSystem.Instance.HandleStartupUnlockCheck();

        // Before the first mode, which is dressed differently for the tutorial.
        if (HasCompletedTutorial && !IsTutorialFinished)
            Tutorial.SilentSkip();

        MusicManager.Instance.PlayMenuMusic(false);
        StartCurrentMode();
        IsInitialized = true;

        var waiting = onGameplayControllerSet;
        onGameplayControllerSet = null;
        waiting?.Invoke();

        if (!HasCompletedTutorial)
            StartTutorial();
        GameInterstitialLimiter.Instance.HandleGameControllerReady();
        UI.OnInitialized += HandleOnUIInitialized;
    }

    private void StartCurrentMode()
    {
        var mode = CurrentGameMode;
        MediumCurrencyPool.ClearActive();
        RunStatsTracker.ResetStats(resetMaxDistanceX: true);
        HasRunStarted = false;
        DidPlayLevel |= IsInitialized || mode.Type == GameModeType.Level;

        // Forgetting the theme has it announced again, for the new level to take on.
        shownTheme = null;
        SetTheme(mode.SelectTheme(), animate: false);
        Background.Initialize();
        mode.Load();

        HookListeners();
        SpawnBike();
        CameraRig.HandleModeStarted();
        OnModeStarted?.Invoke(mode);
    }

    private static void CloseSplash()
    {
        if (TransitionOverlay.HasInstance)
            TransitionOverlay.Instance.Close();
    }

    private static IEnumerator<Wait> CloseSplashNextFrame()
    {
        yield return Wait.Frame;
        CloseSplash();
    }

    private void HandleOnUIInitialized() => UI.Instance.GetPage<HomePageUI>()?.OnPageOpened += HandleOnHomePageOpened;

    private void HandleOnHomePageOpened()
    {
        CameraRig.Follow(null);
        SpawnBike();
    }

    private IEnumerator<Wait> FollowWhenReady(Bike bike)
    {
        while (bike.Exists() && !bike.PhysicsAdded)
            yield return Wait.Frame;

        if (bike.Exists())
            CameraRig.Follow(bike.MainBody.Node);
    }
}
