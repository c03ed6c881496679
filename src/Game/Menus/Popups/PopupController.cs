using Game.Menus.Home;
using Game.Menus.Pages;
using Game.Screens.Run.Endings;
using Nolu.Lifecycle;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Popups;

/// <summary>
/// Opens popups: at once, after those that are open, or (launch popups) once the home page has opened. A request for
/// a popup that is already open or waiting is dropped, callbacks and all, unless it allows several.
/// </summary>
public sealed class PopupController(PopupsOnLaunchPrioritySettings launchSettings) : SingletonBehaviour<PopupController>
{
    private readonly List<PopupElementWrapper> queue = [];
    private readonly List<PopupElementWrapper> launchPopupsPriorityQueue = [];
    private readonly List<PopupElementWrapper> openPopups = [];
    private bool homePageHasOpened;
    private bool launchPopupsShown;
    private PopupUI? lastOpened;
    private bool keepsDim;

    // Where a closed popup's dimmer stood, fading: drawn beneath every popup, and taking no press.
    private readonly Box lift = Kit.Dimmer().IgnorePointer().Hidden();
    private FeedbackPlayer? liftFeedback;

    public event Action<PopupUI>? OnPopupOpened;

    public event Action? OnFullScreenOpen;

    public event Action? OnFullScreenClosed;

    private enum Showing
    {
        Queued,
        Overlay,
        FullScreen,
    }

    /// <summary>A popup still counts while its closed callback runs.</summary>
    public static bool IsAnyPopupOpen => HasInstance && Instance.openPopups.Count > 0;

    private bool IsBusy => openPopups.Count > 0 || queue.Count > 1;

    /// <summary>Opens the popup when no other is open.</summary>
    /// <returns>False when the request was dropped, so that neither callback will run.</returns>
    public bool ShowPopup<T>(
        ITemplate<T> template,
        Action<T>? openCallback = null,
        Action<T>? closedCallback = null,
        bool allowMultipleInstancesOfType = false)
        where T : PopupUI =>
        Request(template, openCallback, closedCallback, allowMultipleInstancesOfType, Showing.Queued);

    /// <summary>Opens the popup at once, on top of any others.</summary>
    /// <inheritdoc cref="ShowPopup" path="/returns"/>
    public bool ShowPopupOverlay<T>(
        ITemplate<T> template,
        Action<T>? openCallback = null,
        Action<T>? closedCallback = null,
        bool allowMultipleInstancesOfType = false)
        where T : PopupUI =>
        Request(template, openCallback, closedCallback, allowMultipleInstancesOfType, Showing.Overlay);

    /// <summary>Opens the popup at once. The page under it is closed meanwhile, and opened again afterwards.</summary>
    /// <inheritdoc cref="ShowPopup" path="/returns"/>
    public bool ShowFullScreenPopup<T>(
        ITemplate<T> template,
        Action<T>? openCallback = null,
        Action<T>? closedCallback = null,
        bool allowMultipleInstancesOfType = false)
        where T : PopupUI =>
        Request(template, openCallback, closedCallback, allowMultipleInstancesOfType, Showing.FullScreen);

    /// <summary>Offers the run's reward when there is one to offer, and calls back when that is over.</summary>
    public void ShowRunEndRVPopup(Action onEnd)
    {
        if (RunEndPopup.CanShow)
            ShowPopup(RunEndPopup.Template, closedCallback: _ => onEnd());
        else
            onEnd();
    }

    /// <summary>
    /// From now on a dim that a closing popup hands to none stays whole, rather than lifting, until a popup opens and
    /// takes it over, or until <see cref="ReleaseDim"/>: as at a run's end, whose next popup or dark is on its way.
    /// </summary>
    public void KeepDim() => keepsDim = true;

    /// <summary>Ends <see cref="KeepDim"/>: a dim that it kept standing lifts.</summary>
    public void ReleaseDim()
    {
        if (!keepsDim)
            return;

        keepsDim = false;
        if (lift.Node.ActiveSelf && liftFeedback is { IsPlaying: false })
            liftFeedback.Play();
    }

    public bool IsPopupOpen(Type popupType) => openPopups.Exists(open => popupType.IsInstanceOfType(open.Popup));

    /// <summary>Starts on the launch popups. With none waiting, no popup is held back from now on.</summary>
    public void OnHomePageOpened()
    {
        homePageHasOpened = true;
        if (launchPopupsPriorityQueue is [var first, ..])
            OpenPopup(first, launchPopupsPriorityQueue);
        else
            launchPopupsShown = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.AddChild(lift);
        liftFeedback = new FeedbackPlayer(Node, Motions.FadeOut(lift).Then(Motion.Activate(lift, false)));
        UI.OnInitialized += () => UI.Instance.GetPage<HomePageUI>()?.OnPageOpened += OnHomePageOpened;
    }

    protected override void OnUpdate()
    {
        // A popup that was destroyed without closing must not hold up the others, or hide the page, for ever.
        if (openPopups.Find(static open => !open.Popup.Exists()) is not { } lost)
            return;

        openPopups.Remove(lost);
        if (lost.IsFullScreen)
            OnFullScreenClosed?.Invoke();
        OpenNext(queue);
    }

    private bool Request<T>(
        ITemplate<T> template, Action<T>? opened, Action<T>? closed, bool allowMultiple, Showing showing)
        where T : PopupUI
    {
        var wrapper = new PopupElementWrapper
        {
            Template = template,
            OpenCallback = popup => opened?.Invoke((T)popup),
            ClosedCallback = popup => closed?.Invoke((T)popup),
            IsFullScreen = showing == Showing.FullScreen,
        };

        if (!launchPopupsShown && launchSettings.PriorityOf(template) is { } priority)
        {
            var ahead = launchPopupsPriorityQueue.Count(held => launchSettings.PriorityOf(held.Template) < priority);
            launchPopupsPriorityQueue.Insert(ahead, wrapper);
            return true;
        }

        if (IsBusy && !allowMultiple && openPopups.Concat(queue).Any(other => other.Duplicates(template)))
            return false;

        if (IsBusy && showing == Showing.Queued)
            queue.Add(wrapper);
        else
            OpenPopup(wrapper, queue);
        return true;
    }

    private void OpenPopup(PopupElementWrapper wrapper, List<PopupElementWrapper> tiedQueue)
    {
        tiedQueue.Remove(wrapper);
        if (wrapper.IsFullScreen)
            OnFullScreenOpen?.Invoke();

        var popup = wrapper.Popup = wrapper.Template.Spawn(Node);
        popup.OnClose += () => HandleClose(wrapper, popup, tiedQueue);
        popup.Initialize();
        if (wrapper.HasClosed)
            return;

        if (popup.HidesPopupBeneath)
            Cover(wrapper, popup);
        else if (IsDimKept && popup.IsDimming)
            TakeOverKeptDim(popup);
        openPopups.Add(wrapper);
        lastOpened = popup;
        wrapper.OpenCallback(popup);
        OnPopupOpened?.Invoke(popup);
    }

    private void HandleClose(PopupElementWrapper wrapper, PopupUI popup, List<PopupElementWrapper> tiedQueue)
    {
        if (wrapper.HasClosed)
            return;

        wrapper.HasClosed = true;
        if (wrapper.IsFullScreen)
            OnFullScreenClosed?.Invoke();

        var opened = lastOpened;
        wrapper.ClosedCallback(popup);
        openPopups.Remove(wrapper);
        launchPopupsShown |= launchPopupsPriorityQueue.Count == 0;
        OpenNext(tiedQueue);
        wrapper.Covered?.StepForward();
        if (popup.IsDimming)
            HandOnDimmer(lastOpened != opened ? lastOpened : CoverOf(popup));
    }

    /// <summary>
    /// The popup beneath, the top-most that shows content, steps back out of sight; when it dims already, the one over
    /// it leaves the dim to it.
    /// </summary>
    private void Cover(PopupElementWrapper wrapper, PopupUI popup)
    {
        if (openPopups.FindLast(static open => open.Popup is { HasContent: true, IsClosing: false })?.Popup is not { } beneath)
            return;

        wrapper.Covered = beneath;
        beneath.StepBack();
        if (beneath.IsDimming)
            popup.ShareDimmerBeneath();
    }

    /// <summary>The open popup that borrowed the dim of the one beneath it.</summary>
    private PopupUI? CoverOf(PopupUI beneath) =>
        openPopups.Find(open => open.Covered == beneath && !open.HasClosed)?.Popup;

    /// <summary>
    /// The popup that opened as one with a dimmer closed, or that borrowed its dim, takes the dimmer over whole;
    /// without one, the dimmer fades.
    /// </summary>
    private void HandOnDimmer(PopupUI? next)
    {
        if (next is { HasContent: true })
        {
            next.TakeOverDimmer();
            return;
        }

        lift.Node.SetActive(true);
        lift.Widget.Alpha = 1;
        lift.Node.MoveToFirst();
        if (keepsDim)
            liftFeedback?.Stop();
        else
            liftFeedback?.Play();
    }

    private bool IsDimKept => keepsDim && lift.Node.ActiveSelf && liftFeedback is { IsPlaying: false };

    private void TakeOverKeptDim(PopupUI popup)
    {
        popup.TakeOverDimmer();
        lift.Node.SetActive(false);
    }

    private void OpenNext(List<PopupElementWrapper> preferred)
    {
        if (openPopups.Count > 0)
            return;

        var next = CanAdvance(preferred) ? preferred : preferred == queue ? launchPopupsPriorityQueue : queue;
        if (CanAdvance(next))
            OpenPopup(next[0], next);
    }

    private bool CanAdvance(List<PopupElementWrapper> waiting) =>
        waiting.Count > 0 && (waiting == queue || homePageHasOpened);
}
