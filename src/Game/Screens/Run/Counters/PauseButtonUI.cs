using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Counters;

/// <summary>The pause button, which the back key presses too. It springs in some time after it is shown.</summary>
public sealed class PauseButtonUI : KitButton
{
    private const float Side = 74;

    private readonly FeedbackPlayer showFeedback;
    private float delay;
    private bool isHiding;

    public PauseButtonUI(Action onClick)
        : base(Kit.IconFace(Icons.Pause), onClick)
    {
        this.Size(Side).BackAction();
        showFeedback = new FeedbackPlayer(this, Motions.SpringIn(this));
    }

    /// <param name="delaySeconds">The game time until it appears and can be pressed.</param>
    public void Show(float delaySeconds)
    {
        delay = delaySeconds;
        Node.SetActive(true);
    }

    public void HideButton()
    {
        if (!IsActiveAndEnabled)
            Node.SetActive(false);
        else if (!isHiding)
            StartRoutine(Disappear());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        isHiding = false;
        StartRoutine(Appear());
    }

    private IEnumerator<Wait> Appear()
    {
        (Interactable, Widget.Alpha) = (false, 0);
        yield return Wait.Seconds(delay);
        showFeedback.Play();
        Interactable = true;
    }

    private IEnumerator<Wait> Disappear()
    {
        isHiding = true;
        showFeedback.PlayBackwards();
        yield return Wait.Seconds(showFeedback.TotalDuration);
        Node.SetActive(false);
    }
}
