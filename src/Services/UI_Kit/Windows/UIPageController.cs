/*
 * Spawns pages or takes them from a cache, lays each new one over the last, and returns to the
 * page beneath when the top one closes. Closing runs through the page's own events:
 * CloseTopmostPage sets closingPage and subscribes, the page reports the start and end of its
 * closing sequence, and the end takes it off the stack. A page that leaves the stack is destroyed
 * or goes into the cache, where Obtain finds it again.
 */
using Nolu.Logging;
using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Windows;

/// <summary>
/// Keeps a stack of pages, of which the top one shows. It refuses every request while that one is busy.
/// </summary>
public sealed class UIPageController : UIComponent
{
    private const string LogCategory = "UIPage";

    private readonly List<BaseUIPage> stack = [];
    private readonly List<BaseUIPage> cache = [];
    private readonly Stack spawnSocket = new();
    private readonly Stack popupSpawnSocket = new();
    private readonly UIPageControllerSettings settings;
    private readonly UIPopUpControllerSettings popupSettings;
    /// <summary>
    /// Set from the moment CloseTopmostPage begins until the page has finished or vetoed. CanClose
    /// compares with it, so a UIPage whose ClosePage is called at another time stays open.
    /// </summary>
    private BaseUIPage? closingPage;

    public UIPageController(UIPageControllerSettings settings, UIPopUpControllerSettings popupSettings)
    {
        (this.settings, this.popupSettings) = (settings, popupSettings);
        this.With(spawnSocket, popupSpawnSocket);
    }

    /// <summary>Raised with <see cref="UIPageId.INVALID"/> when the last page has closed.</summary>
    public event Action<UIPageId>? OnTopPageChanged;

    public event Action<UIPageId>? OnTopPageClosing;

    public event Action<UIPageId>? OnTopPageClosed;

    public static UIPageController? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public int StackSize => stack.Count;

    public bool IsStackEmpty => stack.Count == 0;

    public bool IsBusy => TopmostPage is { IsBusy: true };

    public BaseUIPage? TopmostPage => stack is [.., var top] ? top : null;

    public BaseUIPage? SecondTopmostPage => stack is [.., var second, _] ? second : null;

    /// <summary>Call once before the first open. It also provides the popup controller if there is none.</summary>
    public void Initialize()
    {
        if (Instance is not null)
            return;

        if (UIPopUpController.Instance is null)
        {
            var popups = Node.Add(new UIPopUpController());
            popups.Initialize();
            popups.Setup(popupSettings, popupSpawnSocket);
        }

        Instance = this;
    }

    public bool IsIdOnStack(UIPageId id) => stack.Exists(page => page.ID == id);

    /// <summary>True only for the top page, and only while this controller is closing it.</summary>
    public bool CanClose(BaseUIPage page) => page == TopmostPage && page == closingPage;

    public void OpenPage<TData>(UIPageId id, TData? data)
        where TData : UIWindowData
    {
        if (IsBusy)
            return;

        if (TopmostPage is { CanBeOverlapped: false })
        {
            DevLog.LogWarning(LogCategory, $"Tried to open page {id} on top of another page when it does not allow "
                + "page overlapping, check the settings");
            return;
        }

        // The popup test comes first, so a blocked request neither spawns a page nor takes one out
        // of the cache. Obtain gives null for an id without a template.
        if (UIPopUpController.Instance is { IsBlockingUiPages: true } || Obtain(id) is not { } page)
            return;

        // Obtain has already removed a cached page from the cache, so a page that refuses is in
        // neither list and is destroyed, whatever its CacheWhenCreated says.
        if (!page.CanOpenPage())
        {
            page.Node.Destroy();
            return;
        }

        // Must run before the page is added, because TopmostPage would then be the new page
        // itself.
        TopmostPage?.BlockPage(page);
        stack.Add(page);
        (page as UIPage<TData>)?.SetPageData(data);
        // The data is applied before the page initializes and opens. With null data, or a page of
        // another data type, nothing is applied, and a page from the cache keeps its earlier
        // Settings.
        page.Initialize(this);
        page.OpenPage();
        OnTopPageChanged?.Invoke(page.ID);
    }

    /// <summary>Leaves only the top page, also when the new one was refused.</summary>
    public void OpenPageAndClearStack<TData>(UIPageId id, TData? data)
        where TData : UIWindowData
    {
        OpenPage(id, data);
        RemoveAllButTop();
    }

    public void CloseTopmostPage(bool overrideInstantClose = false)
    {
        if (IsBusy || TopmostPage is not { } page)
            return;

        // This and both subscriptions must precede ClosePage: UIPage asks CanClose there, and a
        // page may finish before the call returns. StopWatching has then already cleared
        // closingPage, so the veto test below is false.
        closingPage = page;
        page.OnClosingSequenceFinished += TopmostPageFinishClosing;
        page.OnClosingSequenceStarted += PageStartClosing;
        page.ClosePage(overrideInstantClose);

        // Neither closed nor closing: the page vetoed.
        if (closingPage == page && !page.IsBusy)
            StopWatching(page);
    }

    /// <summary>Drops the pages above the one with the id, or above the bottom page if none has it.</summary>
    public void GoBackTo(UIPageId pageId, bool overrideInstantClose = false)
    {
        if (TopmostPage is not { } top || top.ID == pageId || IsBusy)
            return;

        if (!IsIdOnStack(pageId))
        {
            DevLog.LogWarning(LogCategory, $"GoBackTo {pageId} did not find the page requested. Was this intentional? "
                + "Use ClearStack instead!");
        }

        // Walks down from just below the top. With A, B, C, D on the stack and B wanted, C goes at
        // index 2, index 1 ends the loop, and closing D then uncovers B. D is left to
        // CloseTopmostPage so that it runs its closing sequence.
        for (var index = stack.Count - 2; index > 0 && stack[index].ID != pageId; index--)
            RemoveAt(index);

        CloseTopmostPage(overrideInstantClose);
    }

    public void ClearStack(bool keepTopMostPage, bool overrideInstantClose = false)
    {
        if (IsBusy)
            return;

        RemoveAllButTop();
        if (!keepTopMostPage)
            CloseTopmostPage(overrideInstantClose);
    }

    private BaseUIPage? Obtain(UIPageId id)
    {
        if (cache.Find(page => page.ID == id) is not { } cached)
            return settings.GetPage(id)?.Spawn(spawnSocket);

        cached.Node.MoveToLast();
        cached.Node.SetActive(true);
        cache.Remove(cached);
        cached.PageUnloadedFromCache();
        return cached;
    }

    /// <summary>
    /// The closing page is still on the stack, so the second one is the page about to show. It is
    /// unblocked as the sequence starts, not when it ends.
    /// </summary>
    private void PageStartClosing(UIPageId id)
    {
        OnTopPageClosing?.Invoke(id);
        SecondTopmostPage?.UnblockPage();
    }

    /// <summary>
    /// Listeners of OnTopPageClosed still find the page on the stack and not yet discarded.
    /// OnTopPageChanged comes last, when TopmostPage is already the page beneath.
    /// </summary>
    private void TopmostPageFinishClosing(UIPageId id)
    {
        if (closingPage is not { } page)
            return;

        OnTopPageClosed?.Invoke(id);
        Discard(page);
        StopWatching(page);
        stack.Remove(page);
        OnTopPageChanged?.Invoke(TopmostPage?.ID ?? UIPageId.INVALID);
    }

    /// <summary>
    /// Handlers left on a page that is cached would run beside the new ones when it is reused and
    /// closed again.
    /// </summary>
    private void StopWatching(BaseUIPage page)
    {
        page.OnClosingSequenceFinished -= TopmostPageFinishClosing;
        page.OnClosingSequenceStarted -= PageStartClosing;
        closingPage = null;
    }

    private void RemoveAllButTop()
    {
        while (stack.Count > 1)
            RemoveAt(0);
    }

    private void RemoveAt(int index)
    {
        var page = stack[index];
        stack.RemoveAt(index);
        page.RemoveAndRelink();
        Discard(page);
    }

    private void Discard(BaseUIPage page)
    {
        if (!page.CacheWhenCreated)
        {
            page.Node.Destroy();
            return;
        }

        page.Unlink();
        page.Node.SetActive(false);
        cache.Add(page);
        page.PageLoadedToCache();
    }
}
