/*
 * Loops a quick press and a lift that ripples as it rises, raising OnInterval between the two;
 * enabling the node starts it.
 */
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Onboarding.Overlay;

/// <summary>A hand that lets go, again and again.</summary>
public sealed class TutorialHandRelease : TutorialHandBasic
{
    private readonly FeedbackPlayer gesture;

    public TutorialHandRelease() => gesture =
        new FeedbackPlayer(this, Press.Then(RaiseInterval).Then(Lift.With(Ripple))) { Loops = true };

    protected override void OnEnabled() => gesture.Play();
}
