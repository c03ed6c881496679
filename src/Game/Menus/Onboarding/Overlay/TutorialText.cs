using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Menus.Onboarding.Overlay;

/// <summary>
/// One text of the overlay. It springs in, never takes the pointer, and is destroyed once it is hidden.
/// </summary>
public sealed class TutorialText : UIComponent
{
    private const float BumpScale = 1.08f;

    private readonly Column card;
    private readonly FeedbackPlayer hideFeedback;
    private Widget? target;
    private Vector2 offset;

    public TutorialText(TutorialTextContent content)
    {
        card = Kit.Column(Space.Tiny,
            Kit.Title(content.heading ?? default(Wording)).Colored(Palette.Action).Shown(content.heading is not null),
            Message = Kit.Body(content.localizedMessage).Sized(content.fontSize),
            TapToContinue = Kit.Caption(Terms.TutorialContinue).Hidden());
        if (content.useBackgroundFrame)
            card.Background(Kit.Glass(Palette.Ink)).Padding(Space.Large, Space.Medium);

        this.Size(content.rectSize.X, content.rectSize.Y).Centre().IgnorePointer().With(card.CentreY());
        hideFeedback = new FeedbackPlayer(this, Motions.ShrinkOut(card));
        hideFeedback.Completed += () => Node.Destroy();
    }

    public Label Message { get; }

    public Label TapToContinue { get; }

    public bool IsPlayingHideAnimation => hideFeedback.IsPlaying;

    /// <summary>From the middle of the canvas.</summary>
    public void SetPosition(Vector2 position) => Widget.AnchoredPosition = position;

    public void SetTarget(Widget newTarget, Vector2 newOffset) => (target, offset) = (newTarget, newOffset);

    /// <summary>Draws the eye to a change of the message.</summary>
    public void Bump() => Motions.Punch(this, BumpScale).PlayOn(this);

    public void HideAll()
    {
        target = null;
        if (!IsPlayingHideAnimation)
            hideFeedback.Play();
    }

    // It waits for a text that it replaces to have gone.
    protected override void OnCreated() =>
        Animate.Alpha(card).Set(0).Then(Motions.SpringIn(card).After(Motions.Instant)).PlayOn(this);

    protected override void OnAfterFrame()
    {
        if (target.Exists())
            Widget.Position = target.Centre + offset;
    }
}
