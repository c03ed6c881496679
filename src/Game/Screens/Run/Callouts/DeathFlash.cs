/*
 * Tints the whole window for a moment on each bike death: the fade is built once in the
 * constructor, hooked to the handler's event on creation and unhooked on destruction.
 */
using Game.Runs;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Callouts;

/// <summary>Flushes the window when the bike crashes.</summary>
public sealed class DeathFlash : UIComponent
{
    private const float Strength = 0.3f;

    private readonly FeedbackPlayer deathFeedback;

    public DeathFlash()
    {
        // Alpha 0 keeps the tint unseen until the fade first plays.
        this.FillWindow().IgnorePointer().Alpha(0).Background(new Box(Palette.Alert));
        deathFeedback = new FeedbackPlayer(this, Animate.Alpha(this).FromTo(Strength, 0, Motions.Slow));
    }

    protected override void OnCreated() => GameplayController.Instance.BikeHandler.OnBikeDeath += deathFeedback.Play;

    protected override void OnDestroyed() => GameplayController.Instance.BikeHandler.OnBikeDeath -= deathFeedback.Play;
}
