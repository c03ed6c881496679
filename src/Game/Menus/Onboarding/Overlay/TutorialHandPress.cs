using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Onboarding.Overlay;

/// <summary>A hand that presses and holds, again and again.</summary>
public sealed class TutorialHandPress : TutorialHandBasic
{
    private readonly FeedbackPlayer gesture;

    public TutorialHandPress() => gesture =
        new FeedbackPlayer(this, Press.Then(RaiseInterval).Then(Ripple).Then(Ripple).Then(Lift)) { Loops = true };

    protected override void OnEnabled() => gesture.Play();
}
