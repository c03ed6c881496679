using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Displays;

/// <summary>Destroys its node when a feedback completes.</summary>
public sealed class FeedbackAutoDestroy(FeedbackPlayer feedback) : Component
{
    protected override void OnCreated() => feedback.Completed += Node.Destroy;

    protected override void OnDestroyed() => feedback.Completed -= Node.Destroy;
}
