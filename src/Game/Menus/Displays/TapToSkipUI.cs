using Nolu.Lifecycle;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;

namespace Game.Menus.Displays;

/// <summary>A prompt that fades in and waits for a fresh press, anywhere, before its owner goes on.</summary>
public sealed class TapToSkipUI : GameBehaviorUI
{
    private const float FadeSeconds = 0.25f;

    private readonly Label textComponent;
    private readonly FeedbackPlayer appearFeedback;
    private readonly FeedbackPlayer disappearFeedback;

    public TapToSkipUI(Label textComponent)
    {
        this.textComponent = textComponent;
        this.With(textComponent).Alpha(0);
        var alpha = Animate.Alpha(this);
        appearFeedback = new FeedbackPlayer(this, alpha.To(1, FadeSeconds));
        disappearFeedback = new FeedbackPlayer(this, alpha.To(0, FadeSeconds));
    }

    public event Action? TapToContinueTapped;

    private static bool IsPressing =>
        Input.IsDown(Key.Mouse) || Input.IsDown(Key.Space) || Input.IsDown(Key.Enter) || Input.IsDown(Key.PadSouth);

    public void PlayAppearFeedback()
    {
        disappearFeedback.Stop();
        appearFeedback.Play();
    }

    public void PlayDisappearFeedback()
    {
        appearFeedback.Stop();
        disappearFeedback.Play();
    }

    public void DisableTextComponent() => textComponent.Enabled = false;

    /// <summary>
    /// Starts the wait, which goes on while the prompt is hidden. A press that is already down does not count.
    /// </summary>
    public Routine StartWaitingForInput() => ((Component?)CoreBehaviour.Instance ?? this).StartRoutine(WaitForInput());

    protected override void HandleInitialize()
    {
    }

    private IEnumerator<Wait> WaitForInput()
    {
        while (IsPressing)
            yield return Wait.Frame;

        while (!IsPressing)
            yield return Wait.Frame;

        // The wait outlives the prompt, but nobody is left to go on once that has been destroyed.
        if (this.Exists())
            TapToContinueTapped?.Invoke();
    }
}
