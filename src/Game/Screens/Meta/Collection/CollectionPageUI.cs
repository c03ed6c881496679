/*
 * Switches the garage between its tabs and keeps previews, notification dots and the opening
 * context in step. Open hands the starting tab to the tab bar; a selection there, or Open itself
 * when no change has started, runs ChangePage, which opens the new page, closes the old one and, a
 * frame later, makes the new page current. One routine field guards this, so no second change
 * starts while one runs. HandleInitialize has to come before Open, because it fills the dictionary
 * that pages are looked up in.
 */
using Game.Collections.Shards;
using Game.Menus.Bars;
using Game.Menus.Pages;
using Game.Runs.Scoring;
using Game.Screens.Run.Scoring;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// The garage: every bike, wheel, theme and effect, a tab for each kind, and the multiplier that their levels raise.
/// </summary>
public sealed partial class CollectionPageUI : BaseMenuPageUI
{
    private readonly Dictionary<CollectionTabID, CollectionTabPageUI> pagesDict = [];
    private CollectionTabPageUI? previousTabPage;
    private Routine? changeRoutine;
    private MenuTab? menuTab;

    public event Action<CollectionTabID>? OnChangedTab;

    public override PageID ID => PageID.Collection;

    public override bool ShowCurrency => true;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Show;

    public override bool IsAnimating => changeRoutine is { IsRunning: true };

    /// <summary>
    /// An increase of the multiplier that is still to be seen counts as one more: pages with 2 and
    /// 1 give 4 with it and 3 without.
    /// </summary>
    public override int Notifications =>
        pages.Sum(page => page.Notifications) + (ScoreSystem.Instance.OutstandingIncreaseToSee ? 1 : 0);

    public CollectionTabID DefaultTab { get; init; } = CollectionTabID.Vehicles;

    public float ScrollOffset { get; init; } = 50;

    public float ScrollSpeed { get; init; } = 10;

    public Ease ScrollCurve { get; init; } = Ease.OutCubic;

    public CollectionTabID SelectedTabID { get; private set; } = CollectionTabID.Invalid;

    public CollectionTabPageUI? CurrentTabPage { get; private set; }

    public CollectionPageContextUI? CollectionContext => Context as CollectionPageContextUI;

    public float CurrentScrollPosition => CurrentTabPage?.ContentPosition ?? 0;

    public CollectionTabUI Tabs => tabs;

    public ScoreMultiplierBarUI MultiplierBar => multiplierBarUI;

    public CollectionTabPageUI? GetPage(CollectionTabID id) => pagesDict.GetValueOrDefault(id);

    public int GetNotificationsForTab(CollectionTabID id) => GetPage(id)?.Notifications ?? 0;

    public override void Open(BasePageContextUI? pageContext)
    {
        multiplierBarUI.Open();
        var context = pageContext as CollectionPageContextUI;
        var startingTab = context?.startingTab ?? DefaultTab;
        // With no current page, the first ChangePage after opening finds no previous page to
        // close.
        CurrentTabPage = null;
        foreach (var page in pages)
        {
            page.IsVisible = page.ID == startingTab;
            page.TryClosePreview();
        }

        base.Open(pageContext);

        // The bar keeps its tab while the page is closed, and then raises no change: show that tab all the same.
        if (!tabs.Open(startingTab))
        {
            // A context whose tab was never set carries Invalid, which is not null and so passes
            // the ?? above; it has no page, and the default tab is shown instead.
            var shown = pagesDict.ContainsKey(startingTab) ? startingTab : DefaultTab;
            tabs.SelectTab(shown);
            // SelectTab may already have started the change through OnSelectedTab, so a routine is
            // started here only if none is running.
            if (shown == tabs.CurrentTab && changeRoutine is not { IsRunning: true })
                changeRoutine = StartRoutine(ChangePage(shown));
        }
    }

    public override void Close()
    {
        CurrentTabPage?.Close();
        CurrentTabPage?.TryClosePreview();
        // Stopping the routine keeps a change that waits for its frame from setting the current
        // page after the close.
        changeRoutine?.Stop();
        changeRoutine = null;
        base.Close();
        CurrentTabPage = null;
    }

    public override void HookMenuTabEvents(MenuTab menuTab) => this.menuTab = menuTab;

    public override void UnHookMenuTabEvents(MenuTab menuTab) => this.menuTab = null;

    /// <summary>Builds the cells of the next tab that has none yet and whose collection is there to read.</summary>
    public override bool BuildAhead()
    {
        // False covers two cases: every tab is built, or those left have a list that cannot be
        // built yet.
        if (pages.FirstOrDefault(page => !page.IsInitialized && page.List.CanBuild) is not { } page)
            return false;

        page.Initialize();
        return true;
    }

    /// <summary>
    /// The offset is a fraction of the page's width: 0 is in place, 1 a full width along. The
    /// preview moves by the same distance, so it stays level with its page.
    /// </summary>
    public void SetPageOffset(CollectionTabPageUI page, float offset)
    {
        page.Widget.SetOffset(Axis.Horizontal, offset * page.Widget.Width);
        page.Widget.SetOffset(Axis.Vertical, 0);
        page.Preview?.Widget.SetOffset(Axis.Horizontal, offset * page.Widget.Width);
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        multiplierBarUI.Initialize();
        tabs.Initialize(this);

        // The tabs' cells are built ahead of the first opening, a tab at a time.
        foreach (var page in pages)
        {
            page.SetScrollSettings(ScrollOffset, ScrollSpeed, ScrollCurve);
            pagesDict[page.ID] = page;
            page.OnCollectionStateUpdated += CollectionStateUpdated;
        }

        tabs.OnSelectedTab += OnSelectedTab;
        multiplierBarUI.OnClickOnBar += CollectionStateUpdated;
        // These events belong to the type and outlive the page, so OnDestroyed has to take each
        // handler off again.
        ShardSaveData.OnShardUnlocked += CollectionStateUpdated;
        ShardSaveData.OnShardUpgraded += CollectionStateUpdated;
        ShardSaveData.OnShardActionsAvailable += CollectionStateUpdated;
    }

    protected override void OnDestroyed()
    {
        foreach (var page in pages)
            page.OnCollectionStateUpdated -= CollectionStateUpdated;
        tabs.OnSelectedTab -= OnSelectedTab;
        multiplierBarUI.OnClickOnBar -= CollectionStateUpdated;
        ShardSaveData.OnShardUnlocked -= CollectionStateUpdated;
        ShardSaveData.OnShardUpgraded -= CollectionStateUpdated;
        ShardSaveData.OnShardActionsAvailable -= CollectionStateUpdated;
        base.OnDestroyed();
    }

    private void CollectionStateUpdated()
    {
        menuTab?.UpdateNotificationDot();
        tabs.UpdateNotificationDot();
    }

    /// <summary>
    /// Lets events that carry data share the handler above; the data is dropped, since the dots are
    /// counted afresh.
    /// </summary>
    private void CollectionStateUpdated<T>(T data) => CollectionStateUpdated();

    private void OnSelectedTab(CollectionTabSwitchInfo info)
    {
        if (changeRoutine is not { IsRunning: true })
            changeRoutine = StartRoutine(ChangePage(info.newTab));
    }

    private IEnumerator<Wait> ChangePage(CollectionTabID id)
    {
        if (GetPage(id) is not { } page)
        {
            changeRoutine = null;
            yield break;
        }

        OnChangedTab?.Invoke(id);
        previousTabPage = CurrentTabPage;
        SelectedTabID = id;
        // The page gets the context while its focus is still set; ClearFocus has to wait until
        // after this.
        page.Open(CollectionContext);
        page.TryOpenPreview(id);
        SetPageOffset(page, 0);
        if (previousTabPage is not null && previousTabPage != page)
        {
            // The new preview is open by now. Between Tails and Landings it is the same panel, and
            // closing it would hide what was just opened; from Vehicles to Wheels the panels
            // differ, so the old one closes.
            if (previousTabPage.Preview != page.Preview)
                previousTabPage.TryClosePreview();
            previousTabPage.Close();
        }

        yield return Wait.Frame;

        // Until this line CurrentTabPage, and the scroll position read from it, belong to the old
        // page, although SelectedTabID has already changed.
        CurrentTabPage = page;
        if (CollectionContext is { } context)
        {
            // The focus is used up by one opening, while the tab is kept for the next.
            context.ClearFocus();
            context.startingTab = id;
        }

        if (ScoreSystem.Instance.OutstandingIncreaseToSee)
        {
            multiplierBarUI.ShowNewMaxMultiplier();
            ScoreSystem.Instance.OutstandingIncreaseShown();
        }

        tabs.UpdateNotificationDot();
        previousTabPage = null;
        changeRoutine = null;
    }
}
