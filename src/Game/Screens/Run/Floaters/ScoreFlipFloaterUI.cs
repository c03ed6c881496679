/*
 * Shows a jump's flips as points and hands the result to the score. During the jump the base class
 * counts points instead of flips. On landing, OnCompletedFlip carries the final points before the
 * text plays out, and OnCompletedAnimation follows when it has gone, so a listener can hold the
 * points back in between. A landing past the limit raises neither event.
 */
using Game.Motorbike;
using Game.Motorbike.Stunts;
using Game.Runs.Modes;
using Game.Runs.Scoring;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Floaters;

/// <summary>The points of a jump. A perfect landing doubles them, and one past the limit loses them.</summary>
public sealed class ScoreFlipFloaterUI : BaseFloaterUI
{
    /// <summary>How far the text keeps from what it avoids, as a share of the window's height.</summary>
    private const float AvoidMinScreenRatio = 110 / 720f;

    private readonly FeedbackPlayer flipFeedbacksCompletePerfect;
    private readonly FeedbackPlayer flipFeedbackLimitReached;

    public ScoreFlipFloaterUI()
        : base(Palette.Action)
    {
        // A label of its own, so the notice can play while the points text is hidden.
        var limit = Kit.Text(TypeStyles.Action, Terms.FlipLimitReached).Colored(Palette.Quiet).Centre().Alpha(0);
        this.With(limit);
        flipFeedbacksCompletePerfect = new FeedbackPlayer(this, Motions.Punch(Text, 1.8f)
            .With(Animate.ColorOf(Text).To(Palette.Gem, Motions.Instant)).With(Rise(Text).After(Motions.Spring)));
        flipFeedbackLimitReached = new FeedbackPlayer(this,
            Animate.Offset(limit).Set(Rest).With(Motions.SpringIn(limit)).Then(Rise(limit).After(Motions.Slow)));
    }

    /// <summary>A landing has been credited. Carries its points.</summary>
    public event Action<int>? OnCompletedFlip;

    /// <summary>Those points have been shown.</summary>
    public event Action? OnCompletedAnimation;

    /// <summary>What the text keeps clear of.</summary>
    public Widget? Avoided { get; set; }

    /// <summary>Whether it gives way straight from the avoided widget, and not downwards.</summary>
    public bool AvoidCircleAround { get; init; } = true;

    protected override bool IsInMode => Mode.ShowFlipScoreUI;

    protected override bool ShouldShow => IsInMode && Mode.Type != GameModeType.Pursuit;

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        // The base has just placed the floater over the bike, and the push is added to that place.
        if (Avoided is not null && Text.IsActiveAndEnabled && Gameplay.BikeHandler.HasBike)
            Widget.AnchoredPosition += PushAway(Text.Widget.Position - Avoided.Centre);
    }

    protected override void OnBikeFlip(int flips)
    {
        // The base stops only its own closing animation, so a perfect landing's has to be stopped
        // here.
        flipFeedbacksCompletePerfect.Stop();
        base.OnBikeFlip(flips * Mode.FlipScoreMultiplier);
    }

    protected override void TryScaleText()
    {
        if (!ScoreSystem.UseScoreMultiplier)
            base.TryScaleText();
    }

    protected override void HandleLanding(LandingEvent landing)
    {
        if (Mode.ScoreLimiter is { DidReachLimit: true } || landing.tileLandingLimitReached)
        {
            Text.Hide();
            flipFeedbackLimitReached.Play();
            return;
        }

        // Two flips at a multiplier of 5 give 10 points, before the perfect landing's factor. A
        // landing without a flip figure gives 0.
        var score = (landing.PossiblyModifiedFlips ?? 0) * Mode.FlipScoreMultiplier
            * (landing.perfect ? LegacyProperties.PerfectLandingFlipScoreMultiplier : 1);
        OnCompletedFlip?.Invoke(score);
        SetText(score);
        // The wait runs as a routine because OnCompletedAnimation may be raised only after the
        // chosen animation has ended.
        StartRoutine(Complete(landing.perfect ? flipFeedbacksCompletePerfect : FlipFeedbacksComplete));
    }

    private IEnumerator<Wait> Complete(FeedbackPlayer feedback)
    {
        yield return feedback.PlayAndWait();
        OnCompletedAnimation?.Invoke();
    }

    private Vector2 PushAway(Vector2 fromAvoided)
    {
        var (radius, distance) = (Screen.WindowRect.Height * AvoidMinScreenRatio, fromAvoided.Length());
        // At distance zero there is no direction to take, and dividing would give no valid vector,
        // so the text goes down instead.
        var direction = AvoidCircleAround && distance > 0 ? fromAvoided / distance : -Vector2.UnitY;
        // In a window 720 high the radius is 110, so a text 70 away moves by 40, and one beyond
        // 110 stays where it is.
        return direction * MathF.Max(0, radius - distance);
    }
}
