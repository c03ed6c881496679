using Game.Runs.Boosters;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Floaters;

/// <summary>Says that a crash was forgiven, and removes itself.</summary>
public sealed class InstantReviveFloater : UIComponent
{
    private const float IconSize = 72;
    private const float RestSeconds = 0.7f;

    private readonly FeedbackPlayer feedback;

    public InstantReviveFloater()
    {
        var floaterImage = Kit.Icon(Icons.Shield, Tint, IconSize);
        var content = new Column(0, floaterImage, Kit.Text(TypeStyles.Action, Terms.InstantRevived));
        this.Centre().IgnorePointer().With(content);
        feedback = new FeedbackPlayer(this,
            Motions.PopIn(content).Then(Motions.SlideOut(content, new Vector2(0, Space.Huge)).After(RestSeconds)));
        feedback.Completed += Node.Destroy;
    }

    /// <summary>The colour of everything about instant revives: the booster's own, while that is active.</summary>
    public static Color Tint => BoosterManager.Instance.IsBoosterActive(BoosterType.InstantRevive)
        ? BoosterManager.Instance.GetBoosterUIData(BoosterType.InstantRevive).color
        : Palette.Progress;

    protected override void OnEnabled() => feedback.Play();
}
