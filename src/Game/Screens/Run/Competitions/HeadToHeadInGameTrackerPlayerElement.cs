using Game.Menus;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Competitions;

/// <summary>The player's marker on the head-to-head bar: it rides along the fill, and bursts away at the win.</summary>
public sealed class HeadToHeadInGameTrackerPlayerElement : GameBehaviorUI
{
    public const float Size = 36;

    private readonly Box marker;
    private readonly FeedbackPlayer exitFeedbacks;
    private Vector2 originalPosition;
    private Routine? incrementalMoveCoroutine;

    public HeadToHeadInGameTrackerPlayerElement()
    {
        marker = new Box(Palette.Action, Size / 2).Size(Size).With(Kit.Icon(Icons.Bike, Palette.Ink, Size * 0.7f));
        this.Size(Size).At(0, 0.5f).With(marker);
        exitFeedbacks = new FeedbackPlayer(this, Motions.Punch(marker, 1.6f).Then(Motions.ShrinkOut(marker)));
    }

    /// <summary>A move with an arrival callback takes this long.</summary>
    public float IncrementalMoveTime { get; init; } = 1;

    public Ease IncrementalMoveTrajectory { get; init; } = Ease.OutCubic;

    /// <summary>A move without one takes this long.</summary>
    public float ExitMoveTime { get; init; } = 1.5f;

    public Vector2 Position => Widget.AnchoredPosition;

    public void SetUp(Vector2 position)
    {
        originalPosition = position;
        Widget.AnchoredPosition = position;
    }

    /// <summary>Glides to a point; a new move takes over from wherever the marker stands.</summary>
    public void Move(Vector2 target, Action? arrived = null)
    {
        incrementalMoveCoroutine?.Stop();
        incrementalMoveCoroutine = StartRoutine(Glide(target, arrived));
    }

    public void ResetToStartingPosition()
    {
        incrementalMoveCoroutine?.Stop();
        Widget.AnchoredPosition = originalPosition;
    }

    public void PlayExitFeedbacks() => exitFeedbacks.Play();

    protected override void HandleInitialize()
    {
    }

    private IEnumerator<Wait> Glide(Vector2 target, Action? arrived)
    {
        var from = Widget.AnchoredPosition;
        var seconds = arrived is null ? ExitMoveTime : IncrementalMoveTime;
        for (var progress = 0f; progress < 1; progress += Time.RealDelta / seconds)
        {
            Widget.AnchoredPosition = Vector2.Lerp(from, target, IncrementalMoveTrajectory.Apply(progress));
            yield return Wait.Frame;
        }

        Widget.AnchoredPosition = target;
        arrived?.Invoke();
    }
}
