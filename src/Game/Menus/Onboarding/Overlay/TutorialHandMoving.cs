using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Onboarding.Overlay;

/// <summary>A hand that drags from one widget to another, and presses whenever it sets out.</summary>
public sealed class TutorialHandMoving : TutorialHandBasic
{
    private readonly FeedbackPlayer pressFeedback;
    private Widget? startingPoint;
    private Widget? destinationPoint;
    private float progress;
    private bool moveForward;

    public TutorialHandMoving() => pressFeedback = new FeedbackPlayer(this, Press.Then(Ripple.With(Lift)));

    /// <summary>How the hand gets back to the start.</summary>
    public enum MovementType
    {
        SnapToStart,
        Yoyo,
    }

    public MovementType Movement { get; set; } = MovementType.Yoyo;

    /// <summary>In canvas units a second.</summary>
    public float Speed { get; set; } = 420;

    /// <summary>Does nothing while the hand is up.</summary>
    public void Show(Widget from, Widget to)
    {
        if (IsShown)
            return;

        (startingPoint, destinationPoint, progress, moveForward) = (from, to, 0, true);
        Show(from.Centre);
        pressFeedback.Play();
    }

    protected override void OnAfterFrame()
    {
        if (CurrentState != TutorialHandState.Visible || !startingPoint.Exists() || !destinationPoint.Exists())
            return;

        var (from, to) = (startingPoint.Centre, destinationPoint.Centre);
        if (from == to)
            return;

        progress += (moveForward ? 1 : -1) * Time.RealDelta * Speed / Vector2.Distance(from, to);
        Widget.Position = Vector2.Lerp(from, to, Ease.InOutSine.Apply(MathX.Clamp01(progress)));
        if (progress is >= 0 and <= 1)
            return;

        moveForward = Movement == MovementType.SnapToStart || !moveForward;
        progress = moveForward ? 0 : 1;
        if (moveForward)
            pressFeedback.Play();

        RaiseInterval();
    }
}
