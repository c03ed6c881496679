using Game.Collections.CardPacks;
using Game.Collections.Parts;
using Game.Goals.Missions;
using Game.Goals.Missions.Kinds;
using Game.Menus.Home;
using Game.Menus.Onboarding.Overlay;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Store;
using Game.Runs;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Collection;
using Game.Screens.Meta.Seasons;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Store.Sections;

namespace Game.Menus.Onboarding;

/// <summary>
/// In the first starter rounds, a pressing hand leads a new player through the tabs to what a starter mission asks
/// for: claiming a complete round, looking at a bike in the garage, or buying a card pack. One guide at a time, never
/// during a run nor before the first ride's tutorial is over; once the starter missions are done it retires.
/// </summary>
public sealed class HandGuideManager : GameBehaviorUI
{
    /// <summary>The bike whose garage entry the upgrade guide points at; its first level pays the first upgrade.</summary>
    public const VehicleID GuideBike = VehicleID.Derby;

    private readonly TutorialHandPress hand = new();
    private Routine? currentRoutine;
    private PageID pageBeingChecked = PageID.Invalid;
    private bool hooked;
    private Action? resolveGuide;
    private Widget? pointee;
    private Widget? guidedPack;

    public HandGuideManager() => this.FillWindow().IgnorePointer().With(hand);

    /// <summary>Guides are offered only while the starter round index is below this.</summary>
    public int RoundsToCheck { get; init; } = 4;

    /// <summary>The guide being shown: the page it leads to, or none.</summary>
    public PageID PageBeingChecked => currentRoutine is null ? PageID.Invalid : pageBeingChecked;

    public TutorialHandState HandState => hand.CurrentState;

    /// <summary>What the hand was last shown on, while it shows.</summary>
    public Widget? Pointee => hand.CurrentState is TutorialHandState.Hidden or TutorialHandState.BecomingHidden
        ? null
        : pointee;

    private static MissionSystem Missions => MissionSystem.Instance;

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>Chooses the first guide whose mission waits, and starts it.</summary>
    public void CheckAvailableHands()
    {
        if (currentRoutine is not null)
            return;

        if (Missions.CompletedStarterMissions)
        {
            Unhook();
            RemoveHand();
            return;
        }

        RemoveHand();
        if (Gameplay.IsGameModeRunning || !Gameplay.HasCompletedTutorial || UI.CurrentPageID == PageID.InGame)
            return;

        if (ChooseGuide() is not { } guide)
            return;

        pageBeingChecked = guide.Page;
        currentRoutine = StartRoutine(guide.Steps);
    }

    protected override void HandleInitialize()
    {
    }

    protected override void OnEnabled() => UI.OnInitialized += Begin;

    protected override void OnDisabled() => UI.OnInitialized -= Begin;

    protected override void OnDestroyed() => Unhook();

    private static bool HasActiveStarter<T>()
        where T : MissionDataAsset =>
        Missions.ActiveStarterMissions?.Exists(mission =>
            mission.Data is T && mission.GetCurrentState() == MissionState.Active) == true;

    private void Begin()
    {
        if (!MissionSystem.HasInstance || !GameplayController.HasInstance || Missions.CompletedStarterMissions
            || Missions.GetStarterMissionIndex().current >= RoundsToCheck)
            return;

        Hook();
        CheckAvailableHands();
    }

    private void Hook()
    {
        if (hooked)
            return;

        hooked = true;
        Missions.OnAnyMissionCompleted += CheckAvailableHands;
        Missions.OnNewStarterRoundBegin += OnNewStarterRound;
        UI.GetPage<HomePageUI>()?.OnPageOpened += CheckAvailableHands;
        Gameplay.OnRunStarted += OnRunStarted;
        UI.MenuTabBar.OnCurrentPageChanged += OnMenuChanged;
    }

    private void Unhook()
    {
        if (!hooked)
            return;

        hooked = false;
        if (MissionSystem.HasInstance)
        {
            Missions.OnAnyMissionCompleted -= CheckAvailableHands;
            Missions.OnNewStarterRoundBegin -= OnNewStarterRound;
        }

        if (UI.HasInstance)
        {
            UI.GetPage<HomePageUI>()?.OnPageOpened -= CheckAvailableHands;
            UI.MenuTabBar.OnCurrentPageChanged -= OnMenuChanged;
        }

        if (GameplayController.HasInstance)
            Gameplay.OnRunStarted -= OnRunStarted;
    }

    private (PageID Page, IEnumerator<Wait> Steps)? ChooseGuide()
    {
        if (Missions.CurrentStarterMissionBatchCompleted && Missions.GetStarterMissionIndex().current <= RoundsToCheck)
            return (PageID.Seasons, MissionsCompletedGuide());

        if (HasActiveStarter<HasEverUpgradeScoreMultiplierMissionData>())
            return (PageID.Collection, UpgradeGuide());

        if (HasActiveStarter<OpenCardPackMissionData>() && StoreSystem.Instance.CanAffordAnyCardPack())
            return (PageID.Store, CardPackGuide());

        return null;
    }

    /// <summary>
    /// Points at the page's tab until that page is open, once no popup covers the tabs. Without a tab for it the guide
    /// is dropped.
    /// </summary>
    private IEnumerator<Wait> MoveToPage(PageID page)
    {
        yield return Wait.Frame;
        if (UI.MenuTabBar.GetTabBar(page) is not { } tab)
        {
            Abandon();
            yield break;
        }

        // A round's claim starts the next guide while the round's reward popup is still open over the tabs.
        yield return Wait.Until(() => tab.IsActiveAndEnabled && !PopupController.IsAnyPopupOpen);
        ShowHand(tab.Widget);
        yield return Wait.Until(() => UI.CurrentPageID == page);
        hand.Hide();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> MissionsCompletedGuide()
    {
        yield return Wait.For(MoveToPage(PageID.Seasons));
        if (UI.GetPage<SeasonPageUI>()?.StarterSection.ClaimButton is not { } claim)
        {
            Abandon();
            yield break;
        }

        yield return Wait.For(PointAt(claim));
        EndGuide();
    }

    private IEnumerator<Wait> UpgradeGuide()
    {
        yield return Wait.For(MoveToPage(PageID.Collection));
        var bikes = UI.GetPage<CollectionPageUI>()?.GetPage(CollectionTabID.Vehicles)?.List as CollectionVehicleContentUI;
        if (bikes?.GetEntry(GuideBike) is not { } entry)
        {
            Abandon();
            yield break;
        }

        bikes.ScrollTo(entry, animate: false, fromContent: false);
        yield return Wait.For(PointAt(entry.Button));
        EndGuide();
    }

    /// <summary>
    /// Points at the first pack offer, then at the purchase popup's buy button once that offer's popup opens. Over the
    /// popup of another offer the hand hides, and comes back to the first offer when that popup closes.
    /// </summary>
    private IEnumerator<Wait> CardPackGuide()
    {
        yield return Wait.For(MoveToPage(PageID.Store));
        var store = UI.GetPage<StorePageUI>();
        if (store?.GetStoreSectionByID(StoreSectionID.CardPack) is not CardPackStoreSectionUI { CreatedButtons: [var first, ..] })
        {
            Abandon();
            yield break;
        }

        store.ScrollTo(new StorePageContextUI(StoreSectionID.CardPack));
        ShowHand(guidedPack = first.BuyButton.Widget);
        PopupController.Instance.OnPopupOpened += OnPopupOpened;
        resolveGuide = () => PopupController.Instance.OnPopupOpened -= OnPopupOpened;
    }

    /// <summary>Only the purchase popup moves the guide on; any other popup is let by.</summary>
    private void OnPopupOpened(PopupUI popup)
    {
        if (popup is not CardPackPuchasePopup purchase)
            return;

        if (purchase.Data.cardPackData != CardPackService.Instance.Settings.storeOffers[0])
        {
            hand.Hide();
            purchase.OnClose += OnOtherPackClosed;
            return;
        }

        PopupController.Instance.OnPopupOpened -= OnPopupOpened;
        ShowHand(purchase.BuyButton.Widget);
        purchase.OnClose += OnPurchaseResolved;
        purchase.BuyButton.Clicked += OnPurchaseResolved;
        resolveGuide = () =>
        {
            purchase.OnClose -= OnPurchaseResolved;
            purchase.BuyButton.Clicked -= OnPurchaseResolved;
        };
    }

    private void OnOtherPackClosed()
    {
        if (guidedPack.Exists() && resolveGuide is not null)
            ShowHand(guidedPack);
    }

    private void OnPurchaseResolved()
    {
        ReleaseGuide();
        currentRoutine = null;
        CheckAvailableHands();
    }

    private IEnumerator<Wait> PointAt(Button button)
    {
        var clicked = false;
        void OnClicked() => clicked = true;

        button.Clicked += OnClicked;
        ShowHand(button.Widget);
        try
        {
            yield return Wait.Until(() => clicked);
        }
        finally
        {
            button.Clicked -= OnClicked;
        }
    }

    /// <summary>
    /// What the guide leads to is not there: it stops without a new check, which would only start it again.
    /// </summary>
    private void Abandon()
    {
        currentRoutine?.Stop();
        currentRoutine = null;
        ReleaseGuide();
        RemoveHand();
    }

    private void EndGuide()
    {
        currentRoutine = null;
        CheckAvailableHands();
    }

    /// <summary>Drops what a guide still listens to: a cancelled guide must not move on later.</summary>
    private void ReleaseGuide()
    {
        resolveGuide?.Invoke();
        resolveGuide = null;
    }

    /// <summary>A guide of the round before may lead to a mission that has gone.</summary>
    private void OnNewStarterRound()
    {
        CancelGuide();
        CheckAvailableHands();
    }

    private void CancelGuide()
    {
        currentRoutine?.Stop();
        currentRoutine = null;
        ReleaseGuide();
    }

    private void OnMenuChanged(PageID page)
    {
        if (page != pageBeingChecked && currentRoutine is not null)
            CancelGuide();

        if (currentRoutine is null)
        {
            RemoveHand();
            CheckAvailableHands();
        }
    }

    private void ShowHand(Widget target)
    {
        pointee = target;
        hand.Show(target);
    }

    private void OnRunStarted() => RemoveHand();

    private void RemoveHand() => hand.Clear();
}
