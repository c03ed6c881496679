using Game.Foundation.Timekeeping;
using Game.Menus.Bars;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Screens.Run.Races;
using Game.SpecialEvents;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>
/// The page of one special event, the one whose banner on the trials page was pressed last: the cards of its stages,
/// its reward track, and the time left. It never picks an event itself, and falls back to the trials page without
/// one. Until the races are unlocked a lock covers it; without trusted time or the internet, a notice does. As it
/// opens, the track claims what has been reached since it was last shown.
/// </summary>
public sealed partial class EventsPageUI : BaseMenuPageUI, ISpecialEventsPage
{
    private Action? onMatchMakingClosed;
    private bool isMatchMaking;
    private MatchMakingPopup? matchMaking;

    public override PageID ID => PageID.SpecialEvents;

    public override bool IsUnlocked => Service.IsVisible;

    public override int Notifications => Service.IsUnlocked ? Service.UnseenEventsCount : 0;

    public override bool ShowCurrency => Service.IsUnlocked;

    public override OverlayTopShopState ShopButtonState =>
        Service.IsUnlocked ? OverlayTopShopState.Show : OverlayTopShopState.Hide;

    public override bool IsAnimating => isMatchMaking;

    /// <summary>The search banner of the match-making under way; none when none is.</summary>
    public RaceModePageTopContainerUI? TopContainer => matchMaking?.Banner;

    public ISpecialEvent? LastOpenedSpecialEventUI => Service.LastOpenedEventPageUI;

    public SpecialEventUI Carousel => specialEventUI;

    public EventRewardTrackProgressUI RewardTrack => eventRewardTrackProgress;

    public NextEventTimerUI Timer => eventTimeText;

    public bool ShowsLockedOverlay => lockedOverlay.Node.ActiveSelf;

    public bool ShowsOnlineOnlyOverlay => onlineOnlyOverlay.Node.ActiveSelf;

    private static SpecialEventService Service => SpecialEventService.Instance;

    public override void Open(BasePageContextUI? pageContext)
    {
        if (LastOpenedSpecialEventUI is not { } shown)
        {
            UI.GoToPage(PageID.Trials);
            return;
        }

        UI.SetTopOverlayState(true);
        shown.HandleEventPageOpen();
        backButton.Shown(true);
        base.Open(pageContext);
        specialEventUI.Initialize(shown);
        specialEventUI.Open();
        eventRewardTrackProgress.Node.SetActive(true);
        eventRewardTrackProgress.Open(shown, 0);
        // The strip lies on the page's backdrop, whose colour runs from the top of the window to its foot.
        eventRewardTrackProgress.FadeInto(Kit.BackdropAt(eventRewardTrackProgress.Widget.CanvasRect.Center.Y));
        rewardsCaption.Node.SetActive(true);
        eventTimeText.Node.SetActive(true);
        lockedOverlay.Node.SetActive(!Service.IsUnlocked);
        onlineOnlyOverlay.Node.SetActive(false);
        specialEventUI.Node.SetActive(true);
        TryShowRewardTrackProgress();
        if (Service.IsUnlocked)
            Service.MarkEventAsSeen(shown.EventType);
        onlineOnlyOverlay.Node.SetActive(!TimeService.RequestTimeIsConfidentAndInternetReachable());
    }

    public override void Close()
    {
        base.Close();
        eventTimeText.Node.SetActive(false);
    }

    /// <summary>Animates the track from the points last shown, claiming what was reached.</summary>
    public void TryShowRewardTrackProgress() => eventRewardTrackProgress.AnimateProgress(0);

    /// <summary>
    /// Hands the page over to the match-making of a race: the bars, the cards, the track and the timer make way, and
    /// <paramref name="onClose"/> runs once the match-making has closed. Does nothing while the page is busy.
    /// </summary>
    public void GoToMatchMaking(Action onClose)
    {
        if (IsAnimating)
            return;

        UI.SetTopOverlayState(false);
        backButton.Hidden();
        UI.MenuTabBar.Close();
        isMatchMaking = true;
        onMatchMakingClosed = onClose;
        eventRewardTrackProgress.Node.SetActive(false);
        specialEventUI.Node.SetActive(false);
        rewardsCaption.Node.SetActive(false);
        ShowMatchMaking();
    }

    // The events page is reached from the trials page only, and its way back leads there.
    protected override void OnPressBack() => UI.GoToPage(PageID.Trials);

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        eventRewardTrackProgress.Initialize();
    }

    private void ShowMatchMaking()
    {
        if (SpecialEventService.Instance.LastOpenedEventPageUI is not { } shown)
        {
            OnMatchMakingClosed();
            return;
        }

        MatchMakingPopup.Template.ShowPopup(
            popup =>
            {
                matchMaking = popup;
                popup.ShowMatchMaking(shown, searching: true);
            },
            _ => OnMatchMakingClosed());
    }

    private void OnMatchMakingClosed()
    {
        var callback = onMatchMakingClosed;
        onMatchMakingClosed = null;
        isMatchMaking = false;
        matchMaking = null;
        callback?.Invoke();
    }
}
