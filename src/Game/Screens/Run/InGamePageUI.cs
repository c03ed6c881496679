using Game.Foundation.Behaviours;
using Game.Menus.Bars;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Motorbike.Drive;
using Game.Runs;
using Game.Runs.Boosters;
using Game.Runs.Levels;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Screens.Run.Boosters;
using Game.Screens.Run.Floaters;
using Nolu.Utilities;

namespace Game.Screens.Run;

/// <summary>The page of every run. It switches its widgets on and off as the mode asks, and opens the offers.</summary>
public sealed partial class InGamePageUI : BasePageUI, IHookEvents
{
    public override PageID ID => PageID.InGame;

    public override bool IsAnimating => raceCountdown.IsAnimating;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Show;

    private static GameplayController Gameplay => GameplayController.Instance;

    private static BaseMode CurrentGameMode => Gameplay.CurrentGameMode;

    public void HookListeners()
    {
        Gameplay.OnModeStarted += OnModeStarted;
        Gameplay.OnModeEnded += OnModeEnded;
        Gameplay.OnRunStarted += OnRunStarted;
        Gameplay.OnStartEndlessRun += OnStartEndlessRun;
        Gameplay.Tutorial.OnTutorialEnded += OnFirstRunTutorialEnded;
        BoosterManager.Instance.OnBoosterActivated += OnBoosterActivated;
        Gameplay.OnFadedIn += OnFadedIn;
        Gameplay.OnLoadedNewMode += OnLoadedNewMode;
    }

    public void UnhookListeners()
    {
        Gameplay.OnModeStarted -= OnModeStarted;
        Gameplay.OnModeEnded -= OnModeEnded;
        Gameplay.OnRunStarted -= OnRunStarted;
        Gameplay.OnStartEndlessRun -= OnStartEndlessRun;
        Gameplay.Tutorial.OnTutorialEnded -= OnFirstRunTutorialEnded;
        BoosterManager.Instance.OnBoosterActivated -= OnBoosterActivated;
        Gameplay.OnFadedIn -= OnFadedIn;
        Gameplay.OnLoadedNewMode -= OnLoadedNewMode;
    }

    /// <summary>Brings up what the tutorial kept out of sight, in the middle of its run.</summary>
    public void OnFirstRunTutorialEnded()
    {
        TopContainer.OnFirstRunTutorialEnded();
        ScoreContainer.Show();
        flipFloater.Show();
    }

    protected override void HandleInitialize()
    {
        TopContainer.Initialize();
        ScoreContainer.Initialize();
        callouts.Initialize();
        pauseMenuHandler.Initialize();
        controlsReminder.Initialize();
        perfectCallouts.Initialize();
        raceTracker.Initialize();
        placementUI.Initialize();
        qualificationsUI.Initialize();
        qualificationBannersUI.Initialize();
        HookListeners();
        OnModeStarted(CurrentGameMode);
    }

    // The score and the buttons come in over the ride as the page that was left fades away; out of the menus, which go
    // into the dark before the world comes up, they come up with the world.
    protected override void OnEnabled()
    {
        if (UI.HasInstance && UI.Instance.IsBackgroundLeaving)
        {
            Widget.Alpha = 0;
            openFromMenusFeedback.Play();
        }
        else
        {
            openFeedback.Play();
        }
    }

    // Not with the other hooks: this event is static, and a page that was never opened is not told of its end.
    protected override void OnCreated() => InstantRevive.OnInstantRevived += OnInstantRevived;

    protected override void OnDestroyed()
    {
        InstantRevive.OnInstantRevived -= OnInstantRevived;
        UnhookListeners();
    }

    private static void QualifiedForRevive(ReviveQualification qualification) =>
        ReviveController.Instance.GetRevivePopup().ShowPopup(popup => popup.Open(qualification));

    private void OnModeStarted(BaseMode mode)
    {
        mode.onQualifiedForRevive += QualifiedForRevive;
        TopContainer.Show();
        callouts.Shown(mode.ShowFlipCallouts);
        flipFloater.Shown(mode.ShowFlipScoreUI);
        timeFloater.Shown(mode.ShowTimeReductionUI);
        ScoreContainer.Shown(mode.ShowScoreUI).ToggleScoreMultiplier(Gameplay.IsTutorialFinished);

        raceTracker.ShowTracker(mode.ShowRaceTrackerUI);
        placementUI.Shown(mode.ShowPlacementUI);
        qualificationsUI.Shown(mode.ShowQualificationUI);
        pursuit.Follow(mode);
    }

    private void OnFadedIn() => raceCountdown.ShowCountdown(CurrentGameMode.ShowRaceStartSign);

    private void OnRunStarted()
    {
        if (CurrentGameMode is LevelMode { ShowLevelTitleUI: true } level)
            levelTitle.Play(level.CurrentLevelData);

        qualificationBannersUI.Shown(CurrentGameMode.ShowQualificationBanners);
    }

    private void OnStartEndlessRun()
    {
        if (!BoosterManager.Instance.IsBoosterMenuOpen)
            return;

        TopContainer.HandleBoosterScreen();
        ScoreContainer.HandleBoosterScreen();
    }

    // The banners stay up until the next mode is loaded.
    private void OnModeEnded(GameEndReason reason)
    {
        CurrentGameMode.onQualifiedForRevive -= QualifiedForRevive;
        placementUI.Hide();
        raceTracker.Hide();
        qualificationsUI.Hide();
    }

    private void OnLoadedNewMode(GameModeType type) => qualificationBannersUI.Hide();

    private void OnBoosterActivated(BoosterType type)
    {
        var floater = new BoosterFloaterUI();
        floater.SetBooster(BoosterManager.Instance.GetBoosterUIData(type));
        PlaceOverBike(floater, BoosterManager.Instance.FloaterOffset);
    }

    private void OnInstantRevived()
    {
        if (IsVisible)
            StartRoutine(ShowInstantReviveFloater());
    }

    private IEnumerator<Wait> ShowInstantReviveFloater()
    {
        yield return Wait.Until(static () => Gameplay.BikeHandler.Bike?.PhysicsAdded == true && BikeInput.HaveInput);

        // Under the dark of the fade it would be spent before anyone saw it.
        yield return Wait.While(static () => ScreenFade.Instance.IsAnimating);
        PlaceOverBike(new InstantReviveFloater(), ReviveController.Instance.Settings.instantReviveFloaterOffset);
    }

    private void PlaceOverBike(Component floater, Vector2 offset)
    {
        this.With(floater);
        floater.PlaceOver(Gameplay.BikeHandler.Position + offset);
    }
}
