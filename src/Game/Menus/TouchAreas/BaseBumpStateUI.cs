using Skarvo.Platform.Feedbacks;

namespace Game.Menus.TouchAreas;

/// <summary>A button that asks for attention, with a looping feedback, while some condition holds.</summary>
public abstract class BaseBumpStateUI : GameBehaviorUI
{
    public event Action? OnBumpStart;

    public bool IsBumping { get; private set; }

    /// <summary>The same player every time, made with <see cref="FeedbackPlayer.Loops"/>.</summary>
    protected abstract FeedbackPlayer BumpFeedback { get; }

    /// <summary>Does nothing while the component is hidden.</summary>
    public virtual void UpdateBumpState(bool shouldBump)
    {
        if (!IsActiveAndEnabled)
            return;

        if (!shouldBump)
        {
            BumpFeedback.Reset();
        }
        else if (!IsBumping)
        {
            OnBumpStart?.Invoke();
            BumpFeedback.Play();
        }

        IsBumping = shouldBump;
    }

    public virtual void RestartBumpState()
    {
        if (!IsBumping)
            return;

        BumpFeedback.Reset();
        BumpFeedback.Play();
    }

    protected override void OnDisabled() => IsBumping = false;
}
