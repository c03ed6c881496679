using Game.Foundation.Theming;
using Nolu.Audio;
using Nolu.UI_Kit.Buttons;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Popups;

/// <summary>
/// A popup, made afresh from its template for each showing. One that sets <see cref="Content"/> gets a dimmer, springs
/// in, and hears the back key through <see cref="OnPressClose"/>. A click on the dimmer goes to
/// <see cref="OnPressBackground"/>, and closes only a popup that says so there.
/// </summary>
public abstract class PopupUI : GameBehaviorUI
{
    private readonly Component? content;
    private readonly Box? dimmer;
    private readonly FeedbackPlayer? dimFeedback;
    private readonly FeedbackPlayer? showFeedback;
    private readonly FeedbackPlayer? hideFeedback;
    private readonly FeedbackPlayer? stepBackFeedback;
    private bool sharesDimmer;

    public event Action? OnClose;

    public bool IsClosed { get; private set; }

    /// <summary>True while the opening animation plays.</summary>
    public bool IsOpening => showFeedback is { IsPlaying: true };

    /// <summary>True while the closing animation plays.</summary>
    public bool IsClosing => hideFeedback is { IsPlaying: true };

    public bool IsOpen => IsActiveAndEnabled;

    /// <summary>What a click beside the content lands on: the dimmer, in a popup that has content.</summary>
    public Component? BackgroundFill { get; private init; }

    /// <summary>Otherwise closing only deactivates it, as suits a popup that is part of another.</summary>
    public bool DestroyOnClose { get; init; } = true;

    protected static PopupController PopupController => PopupController.Instance;

    /// <summary>What stands in front of the dimmer; usually a <see cref="Kit.Dialog"/>.</summary>
    protected Component Content
    {
        init
        {
            dimmer = Kit.Dimmer();
            BackgroundFill = new SmartButton(OnPressBackground).FillWindow().With(dimmer);
            this.With(BackgroundFill, content = value).OnBackKey(RequestClose);
            dimFeedback = new FeedbackPlayer(this, Motions.FadeIn(dimmer));
            showFeedback = new FeedbackPlayer(this, Motions.SpringIn(value));

            // The dimmer stays to the end; the controller lifts it then, unless the next popup takes it over.
            hideFeedback = new FeedbackPlayer(this, Motions.ShrinkOut(value));
            hideFeedback.Completed += Close;
            stepBackFeedback = new FeedbackPlayer(this, Motions.FadeOut(value));
        }
    }

    /// <summary>
    /// Whether the popup reads alone over one that is open beneath it, as a question about that popup does: the one
    /// beneath steps back out of sight while it is open, and lends it its dim.
    /// </summary>
    public bool HidesPopupBeneath { get; init; }

    /// <summary>Graphics that take a theme's colours when the popup is initialised.</summary>
    protected ThemeableGraphicSetter? ThemeableGraphics { get; init; }

    /// <summary>Whether the popup's own dimmer is what dims what lies beneath it.</summary>
    internal bool IsDimming => dimmer is not null && !sharesDimmer;

    /// <summary>Whether the popup has content that can step back for one over it.</summary>
    internal bool HasContent => content is not null;

    /// <summary>Whether <see cref="Close"/> is ignored once the popup is closed.</summary>
    protected virtual bool ShouldNotCloseAgain => false;

    /// <summary>
    /// Plays the closing animation, during which nothing can be pressed, then closes. Only the first call counts.
    /// </summary>
    public void StartClose()
    {
        if (IsClosing || IsClosed)
            return;

        content?.Widget.PointerMode = PointerMode.PassThrough;
        if (hideFeedback is null || !IsOpen)
            Close();
        else
            hideFeedback.Play();
    }

    /// <summary>Closes at once.</summary>
    public virtual void Close()
    {
        if (ShouldNotCloseAgain && IsClosed)
            return;

        IsClosed = true;
        hideFeedback?.Stop();
        InvokeOnClose();
        if (DestroyOnClose)
            Node.Destroy();
        else
            Node.SetActive(false);
    }

    /// <summary>Lets the controller move on while the popup stays on screen for an exit of its own.</summary>
    public void InvokeOnClose() => OnClose?.Invoke();

    protected override void HandleInitialize()
    {
        ThemeableGraphics?.SetThemeColor();
        IsClosed = false;
    }

    /// <summary>The player wants out: by the back key or a <see cref="Kit.CloseButton"/>.</summary>
    protected virtual void OnPressClose() => StartClose();

    /// <summary>
    /// A click beside the content, which does nothing here: it may be a rider's press, or one meant for what was there a
    /// moment before, and an offer or a reward must not be thrown away by it.
    /// </summary>
    protected virtual void OnPressBackground()
    {
    }

    protected override void OnEnabled()
    {
        IsClosed = false;
        content?.Widget.PointerMode = PointerMode.Automatic;
        PlayOpening();
    }

    /// <summary>
    /// Shows the dimmer whole at once, for a popup that opens as another closes: what lies beneath stays dimmed from
    /// the one to the other.
    /// </summary>
    internal void TakeOverDimmer()
    {
        sharesDimmer = false;
        dimFeedback?.Stop();
        dimmer?.Widget.Alpha = 1;
    }

    /// <summary>Leaves the dim to the popup beneath, which dims already: two would darken twice.</summary>
    internal void ShareDimmerBeneath()
    {
        sharesDimmer = true;
        dimFeedback?.Stop();
        dimmer?.Widget.Alpha = 0;
    }

    /// <summary>Fades the content from sight for a popup over it, keeping the dim; nothing in it can be pressed.</summary>
    internal void StepBack()
    {
        content?.Widget.PointerMode = PointerMode.PassThrough;
        showFeedback?.Stop();
        stepBackFeedback?.Play();
    }

    /// <summary>Brings back the content that stepped back, arriving as it did at first, unless it is leaving.</summary>
    internal void StepForward()
    {
        if (IsClosing || IsClosed)
            return;

        stepBackFeedback?.Stop();
        content?.Widget.PointerMode = PointerMode.Automatic;
        showFeedback?.Play();
    }

    /// <summary>Plays by itself as the popup appears; one that keeps out of sight at first plays it again.</summary>
    protected void PlayOpening()
    {
        if (!sharesDimmer)
            dimFeedback?.Play();
        showFeedback?.Play();
    }

    protected override void OnDestroyed() => IsClosed = true;

    /// <summary>Asks to leave as a press does, with its click, unless the popup is on its way out already.</summary>
    protected void RequestClose()
    {
        if (IsClosing || IsClosed)
            return;

        AudioSampleID.UI_ButtonClick_Generic.Play();
        OnPressClose();
    }
}
