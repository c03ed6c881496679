/*
 * Runs the home page from its opening to the start of an endless run. HandleInitialize subscribes
 * to services that can outlive a single opening, and OnDestroyed lets go of them. Open refreshes
 * the tiles, the mission box and the league tracker, then starts a routine that waits briefly for
 * a trusted clock before it asks for the launch popups. A press on the play button clears its dot,
 * raises an event and starts a second routine, which waits for open popups to go before it changes
 * page.
 */
using Game.Collections.CardPacks;
using Game.Collections.Garage;
using Game.Events.Competitions;
using Game.Events.Leagues;
using Game.Events.Seasons;
using Game.Goals.Achievements;
using Game.Goals.BonusWords;
using Game.Goals.DailyLogin;
using Game.Goals.MetaFeatures;
using Game.Goals.Missions;
using Game.Menus.Bars;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Menus.RateUs;
using Game.Outside.Announcements;
using Game.Runs;
using Game.Screens.Meta.Leagues;
using Game.SpecialEvents;
using Nolu.Clock;
using Skarvo.Platform.Particles;
using SkarvoAnalytics;

namespace Game.Menus.Home;

/// <summary>The page that the player comes back to between runs, and starts the next one from.</summary>
public sealed partial class HomePageUI : BaseMenuPageUI
{
    // The launch popups depend on the date, and wait this long for a trusted one.
    private const float TrustedTimeWait = 0.5f;

    /// <summary>Raised a moment after each opening, once the launch popups have been asked for.</summary>
    public event Action? OnPageOpened;

    /// <summary>
    /// Raised on a press of the play button, before the wait for open popups, so a listener hears
    /// it ahead of the run itself.
    /// </summary>
    public event Action? OnEndlessPlayButtonPressed;

    public override PageID ID => PageID.Home;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Hide;

    public override int Notifications => GetNotificationCount();

    /// <summary>From the end of <see cref="Open"/> until <see cref="Close"/>.</summary>
    public bool Opened { get; private set; }

    /// <summary>Whether <see cref="OnPageOpened"/> has been raised for the latest opening.</summary>
    public bool HasAnnouncedOpening { get; private set; }

    /// <summary>
    /// Whether revives were already unlocked when last checked. It keeps the dot for an unlock that
    /// happens during this page's life, not for one from an earlier session.
    /// </summary>
    private bool reviveUnlockedState;

    /// <summary>Set when a starter round unlocks revives, until the play button is pressed. Not saved.</summary>
    private bool needToShowPlayDotAlert;

    /// <summary>
    /// The page owns this effect and destroys it when the season changes; null while the season has
    /// none.
    /// </summary>
    private UIParticles? seasonalEffect;
    /// <summary>
    /// The season last handled by OnSeasonChanged, with or without an effect. It starts as null, so
    /// a first call with no season does nothing.
    /// </summary>
    private SeasonAsset? currentSeason;

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>A league has been reached, leagues are open, and it has not been celebrated.</summary>
    private static bool IsNewLeagueDue =>
        LeagueService.HasInstance && LeagueService.Instance.IsInitialized
        && MetaFeature.IsFeatureUnlocked(MetaFeatureType.Leagues) && !LeagueService.Instance.HaveSeenCurrentLeague();

    public override void Open(BasePageContextUI? pageContext)
    {
        base.Open(pageContext);
        bikeHomePageUI.Open();
        UI.TopBar.UpdateState(show: true, OverlayTopShopState.Show);
        LeagueTrackerUI.SpawnedInstance = LeagueTracker;
        LeagueTracker.RefreshUI();
        AnnouncementService.Instance.RefreshAnnouncementState();
        Gameplay.ResetTheme(animate: true);
        topContainer.Open();
        missionContainerUI.Open();
        SpecialEventService.Instance.UpdateState();
        SpecialEventService.Instance.CheckForRageQuit();
        RaceModeButton.Open();
        RateUsHandler.Instance.CheckIfShouldOpenOnMainMenuPageOpen();
        AnalyticsHandler.TryLogDesignProgress();
        if (Competitions is { } competitions)
        {
            // Removing the handler first keeps it subscribed once, even if the page is opened
            // again without a Close between.
            competitions.OnCompetitionsUpdated -= OnCompetitionUpdated;
            competitions.OnCompetitionsUpdated += OnCompetitionUpdated;
        }

        RefreshHomeWidgets();
        VehicleService.Instance.TryPushIncompleteRolls();
        // Catches a league reached while the page was closed, which OnPromoteToNewLeague passes
        // over.
        TryCelebrateNewLeague();
        // The event's handlers are read here, not after the wait: one added while the routine is
        // waiting is first called at the next opening.
        StartRoutine(TryShowHomePagePopupsAndNotifyHomePageOpened(OnPageOpened));
        OnSeasonChanged();
        Opened = true;
        if (pageContext is HomePageContextUI { BumpChallenges: true } context)
        {
            missionContainerUI.BumpTitle();
            // The flag is used up, so opening again with the same context does not bump the title
            // a second time.
            context.BumpChallenges = false;
        }
    }

    /// <summary>Leaves hiding the page to the page manager.</summary>
    public override void Close()
    {
        Opened = false;
        if (Competitions is { } competitions)
            competitions.OnCompetitionsUpdated -= OnCompetitionUpdated;
        missionContainerUI.Close();
    }

    /// <summary>
    /// The tiles and the top container give counts, while the login reward, the play dot and the
    /// new league add one each. With 2 from the tiles, a login reward waiting and the dot shown,
    /// the result is 4.
    /// </summary>
    public int GetNotificationCount() =>
        widgetControllers.Sum(controller => controller.GetNotifications())
        + (DailyLoginSystem.IsRewardWaiting ? 1 : 0)
        + (needToShowPlayDotAlert ? 1 : 0)
        + (IsNewLeagueDue ? 1 : 0)
        + topContainer.NotificationCount;

    public void RefreshHomeWidgets()
    {
        foreach (var controller in widgetControllers)
            controller.Open();
    }

    /// <summary>
    /// Builds a new list on each call, in column order: left, middle, right.
    /// </summary>
    public List<T> GetWidgetsOfType<T>() =>
        [.. widgetControllers.SelectMany(controller => controller.GetWidgets()).OfType<T>()];

    /// <summary>
    /// UnHookMenuTabEvents must later get the same tab, since a handler is removed only when its
    /// target matches.
    /// </summary>
    public override void HookMenuTabEvents(MenuTab menuTab)
    {
        OnPageDisabled += menuTab.UpdateNotificationDot;
        AchievementsService.Instance.OnClaimableAchievementsChanged += menuTab.UpdateNotificationDot;
        AchievementsService.Instance.OnClaimedAchievement += menuTab.UpdateNotificationDot;
        foreach (var controller in widgetControllers)
            controller.OnNotificationChanged += menuTab.UpdateNotificationDot;
        if (MissionSystem.HasInstance)
            MissionSystem.Instance.OnNewStarterRoundBegin += menuTab.UpdateNotificationDot;
    }

    public override void UnHookMenuTabEvents(MenuTab menuTab)
    {
        OnPageDisabled -= menuTab.UpdateNotificationDot;
        // The services may be gone before the page when the game shuts down, so each is checked
        // before it is touched.
        if (AchievementsService.HasInstance)
        {
            AchievementsService.Instance.OnClaimableAchievementsChanged -= menuTab.UpdateNotificationDot;
            AchievementsService.Instance.OnClaimedAchievement -= menuTab.UpdateNotificationDot;
        }

        foreach (var controller in widgetControllers)
            controller.OnNotificationChanged -= menuTab.UpdateNotificationDot;
        if (MissionSystem.HasInstance)
            MissionSystem.Instance.OnNewStarterRoundBegin -= menuTab.UpdateNotificationDot;
    }

    protected override void HandleInitialize()
    {
        topContainer.Initialize();
        missionContainerUI.Initialize();
        UI.TopBar.Initialize();
        bikeHomePageUI.Initialize();
        HookCompetitions();
        foreach (var controller in widgetControllers)
            controller.Initialize();
        playButtonDotAlert.Hide();
        // Read before the mission event is hooked, so the handler compares against the state at
        // start.
        reviveUnlockedState = MetaFeature.IsFeatureUnlocked(MetaFeatureType.Revives);
        if (MissionSystem.HasInstance)
            MissionSystem.Instance.OnNewStarterRoundBegin += OnNewStarterMissionRoundBegin;
        SeasonService.Instance.onSeasonChanged += OnSeasonChanged;
        LeagueTracker.Initialize(clickable: true, listenToChange: true);
        LeagueService.Instance.OnPromoteToNewLeague += OnPromoteToNewLeague;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UnhookCompetitions();
        if (MissionSystem.HasInstance)
            MissionSystem.Instance.OnNewStarterRoundBegin -= OnNewStarterMissionRoundBegin;
        if (SeasonService.HasInstance)
            SeasonService.Instance.onSeasonChanged -= OnSeasonChanged;
        if (LeagueService.HasInstance)
            LeagueService.Instance.OnPromoteToNewLeague -= OnPromoteToNewLeague;
        // Covers a page destroyed while still open, when Close has not removed the handler.
        if (Competitions is { } competitions)
            competitions.OnCompetitionsUpdated -= OnCompetitionUpdated;
    }

    /// <summary>
    /// Null until the system both exists and is initialized, so callers check for both with one
    /// pattern.
    /// </summary>
    private static CompetitionSystem? Competitions =>
        CompetitionSystem.HasInstance && CompetitionSystem.Instance.IsInitialized ? CompetitionSystem.Instance : null;

    /// <summary>
    /// Opens the page of every competition that waits for the player to see its result. Only with a trusted clock
    /// and the internet: before that such a competition is not among the active ones, and its page could not close.
    /// </summary>
    private static void ShowPendingRewardCompetitions()
    {
        if (Competitions is not { } competitions || !CompetitionSystem.IsOnlineCheck())
            return;

        // The list is copied first, because a click may change what is pending, and changing a
        // collection while it is being enumerated can throw.
        foreach (var pending in competitions.GetPendingRewardCompetition().ToList())
            pending.OnWidgetClicked();
    }

    private static void OnCompetitionUpdated() => ShowPendingRewardCompetitions();

    /// <summary>The competitions' launch popups: their results first, then the running tournament's information.</summary>
    private static void TryShowCompetitionPopups()
    {
        ShowPendingRewardCompetitions();
        if (Competitions is { } competitions && competitions.TryGetActiveTournamentAssets(out var tournament))
            tournament!.TryShowInfoPopup();
    }

    private void OnPromoteToNewLeague()
    {
        // On a closed page nothing is shown; the league stays due and the next Open celebrates it.
        if (Opened)
            TryCelebrateNewLeague();
    }

    /// <summary>Celebrates the league reached, once, and only once leagues are open.</summary>
    private static void TryCelebrateNewLeague()
    {
        // Both Open and the promotion event lead here, so the check for an open popup keeps a
        // second celebration from being asked for over the first.
        if (IsNewLeagueDue && !PopupController.Instance.IsPopupOpen(typeof(NewLeagueCelebrationPopupUI)))
            LeagueService.Instance.ShowNewLeagueCelebration();
    }

    /// <summary>Shows the effect of the season under way, over the bike or behind the page; the same season, again, is left be.</summary>
    private void OnSeasonChanged()
    {
        var season = SeasonService.HasInstance ? SeasonService.Instance.ActiveSeason : null;
        if (season == currentSeason)
            return;

        currentSeason = season;
        // The old effect goes before the new season is examined, so a season without effects, or
        // no season, also clears it.
        seasonalEffect?.Node.Destroy();
        seasonalEffect = null;
        if (season?.seasonSpecialEffects is not { } effect)
            return;

        seasonalEffect = new UIParticles(effect.particle).Floating().IgnorePointer();
        if (effect.targetBikeOverlay)
        {
            bikeHomePageUI.Node.AddChild(seasonalEffect.Node);
            // Second among the bike page's children: after its first child and before the rest.
            seasonalEffect.Node.SiblingIndex = 1;
        }
        else
        {
            Node.AddChild(seasonalEffect.Node);
            seasonalEffect.Node.MoveToFirst();
        }
    }

    /// <summary>Revives have just unlocked: the play button calls for a ride until it is pressed.</summary>
    private void OnNewStarterMissionRoundBegin()
    {
        // Only the change from locked to unlocked passes. If revives were locked at start and a
        // round opens them, the dot shows and the state turns true, so later rounds return here
        // even after the dot has been cleared.
        if (reviveUnlockedState || !MetaFeature.IsFeatureUnlocked(MetaFeatureType.Revives))
            return;

        (reviveUnlockedState, needToShowPlayDotAlert) = (true, true);
        playButtonDotAlert.ShowExclamation();
    }

    private IEnumerator<Wait> TryShowHomePagePopupsAndNotifyHomePageOpened(Action? callback)
    {
        HasAnnouncedOpening = false;
        // A trusted clock moves the timer straight to the limit, so it costs one frame. Otherwise
        // frame times add up: at 0.125 s a frame the timer goes 0.125, 0.25, 0.375, 0.5, which is
        // three frames of waiting. A first frame of 0.5 s or more skips the wait.
        for (var timer = Time.Delta; timer < TrustedTimeWait;)
        {
            timer = CurrentTime.IsConfidenceHigh ? TrustedTimeWait : timer + Time.Delta;
            yield return Wait.Frame;
        }

        // Compensation goes first; the pack opening popup is tried only when there was none to
        // show.
        if (!CardPackService.Instance.TryShowCompensation())
            CardPackService.Instance.TryShowCardPackOpeningPopup();
        SeasonService.Instance.TryShowSeasonPopup();
        TryShowCompetitionPopups();
        BonusRewardManager.Instance.GrantPendingRewards();
        DailyLoginSystem.Instance.TryShowDailyLoginPopup();
        // Set before the callback, so a listener that reads it already sees true.
        HasAnnouncedOpening = true;
        callback?.Invoke();
    }

    private void OnPressPlayEndless()
    {
        needToShowPlayDotAlert = false;
        playButtonDotAlert.Hide();
        OnEndlessPlayButtonPressed?.Invoke();
        StartRoutine(PlayEndless());
    }

    private IEnumerator<Wait> PlayEndless()
    {
        // The tab bar closes at once, but the run holds back until the last popup has closed.
        if (PopupController.IsAnyPopupOpen)
        {
            UI.MenuTabBar.Close();
            yield return Wait.While(() => PopupController.IsAnyPopupOpen);
        }

        Gameplay.PrepareForEndlessStart();
        bikeHomePageUI.PlayTransition();
        // The run is started only if the page change is accepted.
        if (UI.GoToPage(PageID.InGame))
            Gameplay.StartEndlessRunDelayed();
    }
}
