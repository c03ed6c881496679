using Game.Goals.Missions;
using Game.Menus.Bars;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Store;
using Skarvo.Platform.Inputs;

namespace Game.Screens.Meta.Store;

/// <summary>
/// The store: its sections in one scrolling list. It opens at the top, or glides to the section that it is asked for,
/// and lays its sections out afresh whenever a purchase completes.
/// </summary>
public sealed partial class StorePageUI : BaseMenuPageUI
{
    // A purchase's popups open within this many frames of it.
    private const int FramesForPopups = 2;

    private MenuTab? menuTab;
    private bool refreshPending;
    private int framesBeforeRefresh;

    /// <summary>Raised at each press of the primary button while the page is shown, for those that wait for a first tap.</summary>
    public event Action? OnStoreInputReceived;

    public override PageID ID => PageID.Store;

    public override bool ShowCurrency => true;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Show;

    public override bool IsAnimating => scrollableContent.IsAnimating;

    /// <summary>None while the starter rounds last.</summary>
    public override int Notifications => !MissionSystem.StarterRoundsOver ? 0
        : (StoreSystem.HasInstance ? StoreSystem.Instance.CountUnseenInSet(scrollableContent.AvailableItems) : 0)
            + scrollableContent.NotificationCount;

    public StoreScrollableContentUI Content => scrollableContent;

    public BaseStoreSectionUI? GetStoreSectionByID(StoreSectionID id) =>
        scrollableContent.Sections.FirstOrDefault(section => section.ID == id);

    public override void Open(BasePageContextUI? pageContext)
    {
        base.Open(pageContext);
        RefreshSections();
        scrollableContent.Open();
        scrollableContent.SnapToTop();
        if (pageContext is StorePageContextUI context)
            ScrollTo(context);
    }

    /// <summary>The page manager hides the page itself, at once.</summary>
    public override void Close()
    {
        if (NoluPurchasingService.HasInstance)
            NoluPurchasingService.Instance.ClearPlacementOverride();

        scrollableContent.Close();
    }

    public void RefreshSections()
    {
        scrollableContent.UpdateState();
        menuTab?.UpdateNotificationDot();
    }

    public void ScrollTo(StorePageContextUI context) => scrollableContent.ScrollTo(context.ScrollToSection);

    public override void HookMenuTabEvents(MenuTab menuTab)
    {
        this.menuTab = menuTab;
        scrollableContent.OnNotificationUpdated -= UpdateNotificationDot;
        scrollableContent.OnNotificationUpdated += UpdateNotificationDot;
    }

    public override void UnHookMenuTabEvents(MenuTab menuTab) =>
        scrollableContent.OnNotificationUpdated -= UpdateNotificationDot;

    protected override void HandleInitialize() => scrollableContent.Initialize();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        NoluPurchasingService.OnInitialized -= OnPurchasingInitialized;
        NoluPurchasingService.OnInitialized += OnPurchasingInitialized;
        if (NoluPurchasingService.HasInstance && NoluPurchasingService.Instance.IsStoreReady)
            HookPurchases(true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        NoluPurchasingService.OnInitialized -= OnPurchasingInitialized;
        HookPurchases(false);
    }

    protected override void OnDestroyed()
    {
        NoluPurchasingService.OnInitialized -= OnPurchasingInitialized;
        HookPurchases(false);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Mouse))
            OnStoreInputReceived?.Invoke();

        RefreshAfterPopups();
    }

    private void RefreshAfterPopups()
    {
        if (!refreshPending)
            return;

        if (framesBeforeRefresh > 0)
        {
            framesBeforeRefresh--;
            return;
        }

        if (PopupController.IsAnyPopupOpen)
            return;

        refreshPending = false;
        RefreshSections();
    }

    private void OnPurchasingInitialized()
    {
        HookPurchases(true);
        RefreshSections();
    }

    // Hooked at every enable, so always unhooked first.
    private void HookPurchases(bool hook)
    {
        if (!NoluPurchasingService.HasInstance)
            return;

        var purchasing = NoluPurchasingService.Instance;
        purchasing.OnPurchaseComplete -= OnPurchaseComplete;
        if (hook)
            purchasing.OnPurchaseComplete += OnPurchaseComplete;
    }

    // What a purchase brings opens over the page in the frame of the purchase or the next: the list keeps still under
    // it, and takes its new shape once the last of those popups has gone, rather than moving under the next.
    private void OnPurchaseComplete(PurchasingData data) => (refreshPending, framesBeforeRefresh) = (true, FramesForPopups);

    private void UpdateNotificationDot() => menuTab?.UpdateNotificationDot();
}
