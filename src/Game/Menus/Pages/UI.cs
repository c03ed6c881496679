using Game.Menus.Bars;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Screens.Run;
using Nolu.Audio;
using Nolu.Lifecycle;
using Nolu.Logging;
using Skarvo.Platform.Diagnostics;

namespace Game.Menus.Pages;

/// <summary>
/// The page manager. It shows one page at a time, keeps the way back, drives the background and the bars, and follows
/// the game into and out of runs.
/// </summary>
public sealed partial class UI : SingletonBehaviour<UI>, ILogControl
{
    /// <summary>Logged when the start is over for the player.</summary>
    public const string InViewNote = "The first page is in full view.";

    private static Action? awaitingStart;

    private readonly BasePageUI[] pages;
    private readonly Dictionary<PageID, BasePageUI> pagesDict = [];
    private readonly TypeLookup<BasePageUI> pageLookup = new();
    private readonly PageHistory history = new();

    /// <summary>A handler runs at once when the page manager has started, and otherwise once, when it does.</summary>
    public static event Action OnInitialized
    {
        add
        {
            if (HasInstance && Instance.IsInitialized)
                value();
            else
                awaitingStart += value;
        }
        remove => awaitingStart -= value;
    }

    /// <summary>Raised first in every transition.</summary>
    public event Action<PageID>? OnTransitionToPage;

    public event Action? OnClosedPage;

    public event Action? OnNewDotAlert;

    public string LogCategory => "UI";

    /// <summary>The pages are set up and the first is opened, a few frames after the scene came in.</summary>
    public bool IsInitialized { get; private set; }

    public BasePageUI? CurrentPage { get; private set; }

    /// <summary>Null in a scene that has menus and no world.</summary>
    public InGamePageUI? InGameUI => GetPage<InGamePageUI>();

    public PageID CurrentPageID => CurrentPage?.ID ?? PageID.Invalid;

    /// <summary>The page most recently left.</summary>
    public PageID PreviousPageID { get; private set; }

    public bool IsPageAnimating => CurrentPage is { IsAnimating: true };

    /// <summary>
    /// False under a popup whatever the page does, so that the popup takes input and can change the page.
    /// </summary>
    public bool IsAnimating => !PopupController.IsAnyPopupOpen && IsPageAnimating;

    public bool CanShowPopups => CurrentPageID != PageID.InGame && !IsAnimating;

    // After the gameplay controller, whose start the pages rely on.
    protected override int ExecutionOrder => UpdateOrder.AfterGameplay;

    public static DotAlertUI AddNewDotAlert(Node parent, DotAlertSetter pos)
    {
        var dotAlert = new DotAlertUI();
        dotAlert.SetAnchorAndPosition(pos);
        return parent.AddChild(dotAlert);
    }

    public BasePageUI? GetPage(PageID id) => pagesDict.GetValueOrDefault(id);

    public T? GetPage<T>()
        where T : BasePageUI => pageLookup.Get<T>();

    /// <returns>False, with nothing changed, while a page is animating.</returns>
    public bool GoToPage(PageID id, BasePageContextUI? context = null)
    {
        if (IsAnimating)
            return false;

        if (CurrentPage?.ID != id)
            TransitionToPage(id, context, trackPrevious: true);

        return true;
    }

    /// <inheritdoc cref="GoToPage"/>
    public bool GoToPreviousPage()
    {
        if (IsAnimating)
            return false;

        var (id, context) = history.Pop();
        TransitionToPage(id, context, trackPrevious: false);
        return true;
    }

    public void HideCurrentPage()
    {
        CurrentPage?.Close();
        CurrentPage?.Node.SetActive(false);
    }

    public void ShowLastPage() => CurrentPage?.Open(null);

    public void HandleNewDotAlert() => OnNewDotAlert?.Invoke();

    public void HandleClosePageSFX() => CloseMainMenuSFX.Play();

    public void SetTopOverlayState(bool interactable)
    {
        if (interactable)
            TopBar.EnableTopBarInteraction();
        else
            TopBar.DisableTopBarInteraction();
    }

    public void UpdateOverlayTopBar(bool show, OverlayTopShopState shopState) => TopBar.UpdateState(show, shopState);

    public void ShowBackground() => background.Open(CurrentPage?.Scenery);

    /// <summary>Brings the background up over a world that is in plain view.</summary>
    public void FadeInBackground()
    {
        ShowBackground();
        background.FadeIn();
    }

    public void HideBackground() => background.Close();

    /// <summary>Whether the background is on its way from the menus through the dark to the world.</summary>
    public bool IsBackgroundLeaving => background.IsLeaving;

    protected override void OnStart()
    {
        background.Node.SetActive(false);
        MenuTabBar.Node.SetActive(false);
        StartRoutine(SetUp());
    }

    protected override void OnUpdate()
    {
        if (CurrentPage is not null)
            UIInput.Enabled = !IsAnimating;
    }

    protected override void OnDestroyed()
    {
        UIInput.Enabled = true;
        if (IsInitialized)
            UnhookListeners();
    }

    /// <summary>
    /// Sets the pages up one a frame after the frame in which the scene came in, and then opens the first, so that no
    /// frame of the start holds them all beside the gameplay's own start. The splash stays up over them, and all that
    /// needs the page manager waits for <see cref="OnInitialized"/>.
    /// </summary>
    private IEnumerator<Wait> SetUp()
    {
        foreach (var page in pages)
        {
            yield return Wait.Frame;
            Register(page);
        }

        yield return Wait.Frame;
        MenuTabBar.Initialize();
        TopBar.Initialize();
        HookListeners();
        ScreenFade.Instance.FadeIn(endOfFadeIn: NoteInView());

        IsInitialized = true;
        (var handlers, awaitingStart) = (awaitingStart, null);
        handlers?.Invoke();
        OpenFirstPage();
        StartRoutine(BuildPagesAhead());
    }

    private void Register(BasePageUI page)
    {
        pagesDict.Add(page.ID, page);
        pageLookup.Add(page);
        if (page.IsUnlocked)
            page.Initialize();

        page.Node.SetActive(false);
    }

    private void TransitionToPage(PageID id, BasePageContextUI? context, bool trackPrevious)
    {
        var page = GetPage(id) ?? throw new ArgumentException($"There is no {id} page.", nameof(id));
        OnTransitionToPage?.Invoke(id);
        MenuTabBar.UpdateState(id);
        if (CurrentPage is { } left)
            Leave(left, page, trackPrevious);

        page.EndLeaving();
        CurrentPage = page;
        if (id == PageID.InGame)
            HideBackground();
        else
            ShowBackground();

        if (!page.IsInitialized)
            page.Initialize();

        page.PrepareOpening();
        UpdateOverlayTopBar(page.ShowCurrency, page.ShopButtonState);
        page.Open(context);
        history.Prune(id, PreviousPageID);
    }

    /// <summary>
    /// The page that is left fades out as the next fades in over it, so that neither is cut and the backdrop never
    /// stands bare between them. It closes once it is out of view: what its closing takes away stays until then.
    /// </summary>
    private void Leave(BasePageUI left, BasePageUI next, bool trackPrevious)
    {
        PreviousPageID = left.ID;
        HandleClosePageSFX();
        var shopState = left.ShopButtonState == OverlayTopShopState.Show ? next.ShopButtonState : left.ShopButtonState;
        UpdateOverlayTopBar(left.ShowCurrency && next.ShowCurrency, shopState);
        OnClosedPage?.Invoke();
        if (trackPrevious)
            history.Push(left);

        left.Leave();
    }

    /// <summary>
    /// Builds what the pages could not build under the splash a piece a frame, from the next frame on, while the screen
    /// is still dark or fading in. A ride, such as the tutorial's, is never held up by it.
    /// </summary>
    private IEnumerator<Wait> BuildPagesAhead()
    {
        foreach (var page in pages)
        {
            do
            {
                do
                    yield return Wait.Frame;
                while (CurrentPageID == PageID.InGame);
            }
            while (page.IsInitialized && page.BuildAhead());
        }
    }

    private static IEnumerator<Wait> NoteInView()
    {
        EngineLog.Info(InViewNote);
        yield break;
    }
}
