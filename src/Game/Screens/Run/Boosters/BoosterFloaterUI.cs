/*
 * Shows a booster's icon and title over the bike for a moment. The constructor builds one feedback
 * that pops in with a sound, rests, slides out and then destroys the node. Enabling the component
 * starts it, SetBooster supplies the content, and the place is renewed as the bike moves.
 */
using Game.Runs;
using Game.Runs.Boosters;
using Game.Runs.Revive;
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Boosters;

/// <summary>Announces a booster over the bike, which it follows, and removes itself.</summary>
public sealed class BoosterFloaterUI : UIComponent
{
    private const float IconSize = 96;
    private const float RestSeconds = 1.1f;

    private readonly BoosterIconUI icon;
    private readonly Label term;
    private readonly FeedbackPlayer feedback;

    public BoosterFloaterUI()
    {
        var content = Kit.Column(Space.Tiny,
            icon = new BoosterIconUI().Size(IconSize),
            term = Kit.Text(TypeStyles.Action));
        this.Centre().IgnorePointer().With(content);
        feedback = new FeedbackPlayer(this, Motions.PopIn(content).With(Motions.Sound(AudioSampleID.UI_BonusReward))
            .Then(Motions.SlideOut(content, new Vector2(0, Space.Huge)).After(RestSeconds)));
        // The end of the motion is what removes the floater, so it needs no owner to close it.
        feedback.Completed += Node.Destroy;
    }

    /// <summary>For a booster that has just been activated.</summary>
    public void SetBooster(UIBoosterInfo booster)
    {
        term.Text = booster.Title;
        var seconds = ReviveController.Instance.GetInstantReviveDuration(runStart: true);
        // The icon hides its tag at 0, so a booster without extra info shows no seconds.
        icon.Show(booster, booster.HasExtraInfo ? seconds : 0);
    }

    protected override void OnEnabled() => feedback.Play();

    protected override void OnAfterFrame() =>
        this.PlaceOver(GameplayController.Instance.BikeHandler.Position + BoosterManager.Instance.FloaterOffset);
}
