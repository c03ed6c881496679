/*
 * Shows the state of an instant revive as a ring. An award shows it full, and applying the revive
 * opens a time window that OnUpdate drains against the run clock. When the window runs out or the
 * mode ends, Clear forgets both the award and the window. HideUI and ShowUI lay a separate switch
 * over this, so the state goes on while the ring is hidden.
 */
using Game.Menus;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Screens.Run.Floaters;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Counters;

/// <summary>A ring that drains while a crash would be forgiven, and blinks as that time runs out.</summary>
public sealed class InstantReviveCountdownUI : GameBehaviorUI
{
    private const float Diameter = 72;
    private const float FeedbackStartPlayingTime = 1;
    private const float BlinkAlpha = 0.35f;

    private readonly Dial countdown;
    private readonly FeedbackPlayer appearFeedback;
    private readonly FeedbackPlayer timeRunningOutFeedback;
    /// <summary>
    /// Both ends are readings of InstantRevive.RunClock. Null means that no time is running, even
    /// if a revive has been awarded.
    /// </summary>
    private (float Start, float End)? window;
    private bool instantReviveAwarded;
    private bool isForceHidden;

    public InstantReviveCountdownUI()
    {
        countdown = Kit.Dial(Palette.Progress, Diameter).With(Kit.Icon(Icons.Shield, size: Diameter / 2));
        this.With(countdown.Hidden());
        var alpha = Animate.Alpha(countdown);
        appearFeedback = new FeedbackPlayer(this, Motions.PopIn(countdown));
        timeRunningOutFeedback =
            new FeedbackPlayer(this, alpha.To(BlinkAlpha, Motions.Quick).Then(alpha.To(1, Motions.Quick)));
    }

    public bool IsShowing => countdown.IsActiveAndEnabled;

    public void HideUI()
    {
        isForceHidden = true;
        countdown.Hide();
    }

    public void ShowUI()
    {
        isForceHidden = false;
        // Lifting the switch brings the ring back only if an award still stands.
        countdown.Shown(instantReviveAwarded);
    }

    protected override void OnCreated() => Initialize();

    protected override void HandleInitialize()
    {
        InstantRevive.OnAwardInstantRevive += OnAward;
        InstantRevive.OnApplyInstantRevive += OnApply;
        GameplayController.Instance.OnModeEnded += OnModeEnded;
    }

    protected override void OnUpdate()
    {
        // Awarded but not yet applied: the ring stays full.
        if (window is not var (start, end))
            return;

        var left = end - InstantRevive.RunClock;
        if (left <= 0)
        {
            Clear();
            return;
        }

        // For a window from 10 to 14, a clock of 11 leaves 3 of 4, so the ring shows 0.75.
        countdown.Value = left / (end - start);
        // The blink is one dip and return, so it is started again whenever it has ended, until the
        // time is up. Without the check it would restart each frame.
        if (left <= FeedbackStartPlayingTime && !timeRunningOutFeedback.IsPlaying)
            timeRunningOutFeedback.Play();
    }

    protected override void OnDestroyed()
    {
        InstantRevive.OnAwardInstantRevive -= OnAward;
        InstantRevive.OnApplyInstantRevive -= OnApply;
        GameplayController.Instance.OnModeEnded -= OnModeEnded;
    }

    private void OnAward()
    {
        (instantReviveAwarded, window, countdown.Value) = (true, null, 1);
        // An award that comes while the ring is force hidden is still recorded, and ShowUI reveals
        // it later.
        countdown.Shown(!isForceHidden).SetColor(InstantReviveFloater.Tint);
        appearFeedback.Play();
    }

    private void OnApply(float endTime) => window = (InstantRevive.RunClock, endTime);

    private void OnModeEnded(GameEndReason reason)
    {
        // A forced hide does not carry over into the next mode.
        isForceHidden = false;
        Clear();
    }

    private void Clear()
    {
        (instantReviveAwarded, window) = (false, null);
        countdown.Hide();
    }
}
