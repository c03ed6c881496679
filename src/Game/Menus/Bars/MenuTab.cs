using Game.Menus.Pages;
using Game.Outside.Store;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Menus.Bars;

/// <summary>The tab of a menu page. It is locked while the page is, and its dot shows the page's count.</summary>
public class MenuTab(PageID pageID, Sprite icon, Term name) : BaseMenuTab<MenuTabBarUI>(icon, name)
{
    private BaseMenuPageUI? page;

    public PageID PageID => pageID;

    public bool IsLocked => page is not { IsUnlocked: true };

    public int Notifications => page is { IsUnlocked: true } ? page.Notifications : 0;

    public void OnPageChange(PageID openPageID)
    {
        // Unlocking comes first, as a locked tab cannot be switched on.
        var unlocks = ShowsLocked && !IsLocked;
        if (unlocks)
            SetLockedState(isLocked: false, animate: true);

        SetToggleState(openPageID == pageID, pressed: false);
        if (!unlocks)
            UpdateNotificationDot();
    }

    public virtual void UpdateNotificationDot()
    {
        if (UI.Gameplay is not { IsGameModeRunning: true })
            DotAlert.ShowNumber(Notifications);
    }

    public override void HookListeners()
    {
        // The store's count of new products is known only once the store is ready.
        NoluPurchasingService.OnInitialized -= UpdateNotificationDot;
        NoluPurchasingService.OnInitialized += UpdateNotificationDot;
        page?.OnPageEnabled += UpdateNotificationDot;
        page?.HookMenuTabEvents(this);
    }

    public override void UnhookListeners()
    {
        NoluPurchasingService.OnInitialized -= UpdateNotificationDot;
        page?.OnPageEnabled -= UpdateNotificationDot;
        page?.UnHookMenuTabEvents(this);
    }

    protected override void HandleInitialize(MenuTabBarUI controller)
    {
        page = UI.Instance.GetPage(pageID) as BaseMenuPageUI;
        SetToggleState(page is not null && UI.Instance.CurrentPage == page, pressed: false);
        SetLockedState(IsLocked, animate: false);
    }

    protected override void SetToggleState(bool value, bool pressed)
    {
        if (Controller is null)
            return;

        base.SetToggleState(value, pressed);
        if (pressed && IsOn)
            UI.Instance.GoToPage(pageID);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Controller is null)
            return;

        SetLockedState(IsLocked, animate: false);
        UpdateNotificationDot();
    }
}
