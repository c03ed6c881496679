using Game.Collections.CardPacks;
using Game.Collections.Garage;
using Game.Goals.DailyLogin;
using Game.Menus.Bars;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Nolu.Clock;
using SkarvoAnalytics;

namespace Game.Menus.Home;

/// <summary>The page that the player comes back to between runs, and starts the next one from.</summary>
public sealed partial class HomePageUI : BaseMenuPageUI
{
    // The launch popups depend on the date, and wait this long for a trusted one.
    private const float TrustedTimeWait = 0.5f;

    /// <summary>Raised a moment after each opening, once the launch popups have been asked for.</summary>
    public event Action? OnPageOpened;

    public event Action? OnEndlessPlayButtonPressed;

    public override PageID ID => PageID.Home;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Hide;

    public override int Notifications => GetNotificationCount();

    /// <summary>From the end of <see cref="Open"/> until <see cref="Close"/>.</summary>
    public bool Opened { get; private set; }

    /// <summary>Whether <see cref="OnPageOpened"/> has been raised for the latest opening.</summary>
    public bool HasAnnouncedOpening { get; private set; }

    private static GameplayController Gameplay => GameplayController.Instance;

    public override void Open(BasePageContextUI? pageContext)
    {
        base.Open(pageContext);
        bikeHomePageUI.Open();
        UI.TopBar.UpdateState(show: true, OverlayTopShopState.Show);
        // TODO(leagues): make this page's league tracker the one that trophies fly to, and refresh it
        // TODO(announcements): refresh the announcement state
        Gameplay.ResetTheme(animate: true);
        topContainer.Open();
        // TODO(missions): open the mission box; bump its title once if a HomePageContextUI asks for it
        // TODO(special-events): update the state, then check for a rage quit
        // TODO(rate-us): ask for a rating, if that is due
        AnalyticsHandler.TryLogDesignProgress();
        // TODO(competitions): while open, show the pending rewards whenever the competitions update
        RefreshHomeWidgets();
        VehicleService.Instance.TryPushIncompleteRolls();
        // TODO(leagues): celebrate a league that is new, now and at each promotion while open
        StartRoutine(TryShowHomePagePopupsAndNotifyHomePageOpened(OnPageOpened));
        // TODO(seasons): show the active season's effect, now and at each change of season
        Opened = true;
    }

    /// <summary>Leaves hiding the page to the page manager.</summary>
    public override void Close() => Opened = false;

    // TODO(leagues): count a league that has not been seen
    // TODO(missions): count the play button's dot, which shows from when revives unlock until it is pressed
    public int GetNotificationCount() =>
        widgetControllers.Sum(controller => controller.GetNotifications())
        + (DailyLoginSystem.IsRewardWaiting ? 1 : 0)
        + topContainer.NotificationCount;

    public void RefreshHomeWidgets()
    {
        foreach (var controller in widgetControllers)
            controller.Open();
    }

    public List<T> GetWidgetsOfType<T>() =>
        [.. widgetControllers.SelectMany(controller => controller.GetWidgets()).OfType<T>()];

    public override void HookMenuTabEvents(MenuTab menuTab)
    {
        // TODO(achievements): hook and unhook the dot to updates of the achievements
        // TODO(missions): hook and unhook the dot to a new starter round
        OnPageDisabled += menuTab.UpdateNotificationDot;
        foreach (var controller in widgetControllers)
            controller.OnNotificationChanged += menuTab.UpdateNotificationDot;
    }

    public override void UnHookMenuTabEvents(MenuTab menuTab)
    {
        OnPageDisabled -= menuTab.UpdateNotificationDot;
        foreach (var controller in widgetControllers)
            controller.OnNotificationChanged -= menuTab.UpdateNotificationDot;
    }

    protected override void HandleInitialize()
    {
        topContainer.Initialize();
        UI.TopBar.Initialize();
        bikeHomePageUI.Initialize();
        // TODO(competitions): the streak icon, the play button's showdown widgets, and bursts for claimed rewards
        foreach (var controller in widgetControllers)
            controller.Initialize();
    }

    private IEnumerator<Wait> TryShowHomePagePopupsAndNotifyHomePageOpened(Action? callback)
    {
        HasAnnouncedOpening = false;
        for (var timer = Time.Delta; timer < TrustedTimeWait;)
        {
            timer = CurrentTime.IsConfidenceHigh ? TrustedTimeWait : timer + Time.Delta;
            yield return Wait.Frame;
        }

        if (!CardPackService.Instance.TryShowCompensation())
            CardPackService.Instance.TryShowCardPackOpeningPopup();
        // TODO(seasons): second, ask for the season's popup
        // TODO(competitions): third, ask for the pending rewards, then for the tournament's information
        DailyLoginSystem.Instance.TryShowDailyLoginPopup();
        HasAnnouncedOpening = true;
        callback?.Invoke();
    }

    private void OnPressPlayEndless()
    {
        OnEndlessPlayButtonPressed?.Invoke();
        StartRoutine(PlayEndless());
    }

    private IEnumerator<Wait> PlayEndless()
    {
        if (PopupController.IsAnyPopupOpen)
        {
            UI.MenuTabBar.Close();
            yield return Wait.While(() => PopupController.IsAnyPopupOpen);
        }

        Gameplay.PrepareForEndlessStart();
        bikeHomePageUI.PlayTransition();
        if (UI.GoToPage(PageID.InGame))
            Gameplay.StartEndlessRunDelayed();
    }
}
