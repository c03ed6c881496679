using Game.Menus.Popups;
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Notices;

/// <summary>A notice that slides in over the run, stays for a moment and closes itself. It takes no input.</summary>
public abstract class InGamePopupUI : PopupUI
{
    private static readonly Vector2 OffScreen = new(0, Space.TopBar);

    private readonly FeedbackPlayer? arriveFeedback;
    private readonly FeedbackPlayer? transitionFeedback;

    protected BaseInGamePopupContext? Context { get; private set; }

    /// <summary>The game time for which the notice stays.</summary>
    protected float TransitionDelay { get; init; } = 1.5f;

    protected AudioSampleID SoundEffect { get; init; }

    /// <summary>What the notice shows, already placed on the canvas.</summary>
    protected Component Banner
    {
        init
        {
            // A notice lies over the run or the page under it for its moment, which it leaves to be pressed.
            this.IgnorePointer().With(value);
            value.Widget.Overhangs = true;
            arriveFeedback = new FeedbackPlayer(this, Motions.SlideIn(value, OffScreen));
            transitionFeedback = new FeedbackPlayer(this, Motions.SlideOut(value, OffScreen));
        }
    }

    public virtual void Initialize(BaseInGamePopupContext? popupContext, Action onClose)
    {
        Context = popupContext;
        OnClose += onClose;
        Initialize();
    }

    protected override void HandleInitialize() => StartRoutine(Display());

    private IEnumerator<Wait> Display()
    {
        if (SoundEffect != AudioSampleID.Silent)
            SoundEffect.Play();

        yield return arriveFeedback?.PlayAndWait() ?? Wait.Frame;
        yield return Wait.Seconds(TransitionDelay);
        yield return transitionFeedback?.PlayAndWait() ?? Wait.Frame;
        Close();
    }
}
