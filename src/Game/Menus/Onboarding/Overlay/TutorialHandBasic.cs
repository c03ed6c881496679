using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Onboarding.Overlay;

/// <summary>How far a tutorial's hand has come or gone.</summary>
public enum TutorialHandState
{
    Hidden,
    BecomingVisible,
    Visible,
    BecomingHidden,
}

/// <summary>A pointing hand with a ripple under its fingertip. It starts hidden, and moves in real time.</summary>
public abstract class TutorialHandBasic : UIComponent
{
    private const float ShowLength = 0.4f;
    private const float HideLength = 0.25f;
    private const float PressedScale = 0.86f;
    private const float RippleSize = 170;
    private const float RippleSeconds = 0.6f;

    private readonly FeedbackPlayer showFeedback;
    private readonly FeedbackPlayer hideFeedback;
    private Widget? target;

    protected TutorialHandBasic()
    {
        var picture = Sprite.Load("tutorial/hand");
        var fingertip = (new Vector2(0.5f) - picture.Pivot) * picture.Size;
        Circle = new Image(Sprite.Load("particles/ring"), Palette.Action).Size(RippleSize).Alpha(0);

        // The ripple spreads from the fingertip over whatever is pressed.
        Circle.Widget.Overhangs = true;
        Hand = new Stack(
            new Image(picture).Size(picture.Size.X, picture.Size.Y).Centre(fingertip.X, fingertip.Y).Floating());

        // The hand lies over all that is below its fingertip, as far as the tab bar under a button near the foot.
        Hand.Widget.Overhangs = true;
        this.Size(0).IgnorePointer().Alpha(0).Hidden().With(Circle.Floating(), Hand);

        showFeedback = new FeedbackPlayer(this, Animate.Alpha(this).To(1, ShowLength));
        showFeedback.Completed += () => CurrentState = TutorialHandState.Visible;
        hideFeedback = new FeedbackPlayer(this, Motions.FadeOut(this, HideLength));
        hideFeedback.Completed += Clear;
    }

    /// <summary>The hand has begun its gesture again.</summary>
    public event Action? OnInterval;

    public TutorialHandState CurrentState { get; private set; }

    protected Stack Hand { get; }

    protected Image Circle { get; }

    protected bool IsShown => CurrentState is TutorialHandState.BecomingVisible or TutorialHandState.Visible;

    protected Motion Press => Animate.Scale(Hand).To(PressedScale, Motions.Quick);

    protected Motion Lift => Animate.Scale(Hand).To(1, Motions.Spring, Ease.OutBack);

    protected Motion Ripple =>
        Animate.Scale(Circle).FromTo(0.2f, 1, RippleSeconds)
            .With(Animate.Alpha(Circle).FromTo(1, 0, RippleSeconds, Ease.InQuad));

    /// <summary>Shows the hand on a widget, which it then keeps to.</summary>
    public void Show(Widget newTarget)
    {
        Show(newTarget.Centre);
        (target, Widget.LiesOver) = (newTarget, newTarget);
    }

    /// <summary>Shows the hand at a point of the canvas.</summary>
    public void Show(Vector2 position)
    {
        (target, Widget.LiesOver, Widget.Position) = (null, null, position);
        if (IsShown)
            return;

        Node.SetActive(true);
        hideFeedback.Stop();
        CurrentState = TutorialHandState.BecomingVisible;
        showFeedback.Play();
    }

    public void Hide()
    {
        if (!IsShown)
            return;

        (target, CurrentState) = (null, TutorialHandState.BecomingHidden);
        showFeedback.Stop();
        hideFeedback.Play();
    }

    /// <summary>Hides the hand at once.</summary>
    public void Clear()
    {
        showFeedback.Stop();
        hideFeedback.Stop();
        (target, CurrentState) = (null, TutorialHandState.Hidden);
        this.Alpha(0).Hidden();
    }

    protected void RaiseInterval() => OnInterval?.Invoke();

    protected override void OnAfterFrame()
    {
        if (target.Exists())
            Widget.Position = target.Centre;
    }
}
