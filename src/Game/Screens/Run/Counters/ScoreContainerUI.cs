/*
 * Shows the run's score while keeping back the points of jumps whose floater is still on screen.
 * The tracker reports the full score at once, the floater's OnCompletedFlip queues a jump's
 * points, and Redraw shows the score less the queue. When the floater has finished, Merge plays
 * the queued points one by one and releases each into the total. Resets, mode ends and revives
 * empty the queue, so that the full score shows.
 */
using Game.Menus;
using Game.Runs;
using Game.Runs.Boosters;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Nolu.Utilities;

namespace Game.Screens.Run.Counters;

/// <summary>
/// The run's score. It holds back each jump's points until the floater has shown them, and then takes them in one
/// after the other.
/// </summary>
public sealed partial class ScoreContainerUI : GameBehaviorUI
{
    /// <summary>The points of the jumps that are not shown yet, the oldest first.</summary>
    private readonly Queue<int> mergeAnimations = [];

    private int currentScore;
    private bool isStale;
    private double nextRedrawTime;
    private Routine? mergeScoreAnimationRoutine;

    private static GameplayController Gameplay => GameplayController.Instance;

    public void ToggleScoreMultiplier(bool active) => multiplierHolder.Shown(active);

    /// <summary>Steps aside until the booster menu has closed.</summary>
    public void HandleBoosterScreen()
    {
        content.Hide();
        BoosterManager.Instance.OnBoosterMenuClosed += BoosterMenuClosed;
    }

    protected override void HandleInitialize()
    {
        RunStatsTracker.OnScoreChanged += OnScoreChanged;
        flipFloater.OnCompletedFlip += OnCompletedFlip;
        flipFloater.OnCompletedAnimation += StartNextFlipAnimation;
        Gameplay.OnModeStarted += OnModeStarted;
        Gameplay.OnModeEnded += OnModeFinished;
        Gameplay.OnRunRevived += OnRunRevived;
        OnScoreChanged(0, ScoreSource.Reset);
        // Called by hand for the mode that is already current, so that its revive event is
        // subscribed to as well.
        OnModeStarted(Gameplay.CurrentGameMode);

        scoreMultiplierWidgetUI.Initialize();
        scoreMultiplierWidgetUI.HideMultiplier();
        openFeedback.Completed += ShowMultiplier;
    }

    protected override void OnEnabled() => Open();

    protected override void OnAfterFrame()
    {
        // Score changes only mark the text stale, and redraws from here keep at least the
        // configured interval. The mark stays until a redraw, so the last change in a burst is
        // still drawn.
        if (!isStale || Time.RealSeconds < nextRedrawTime)
            return;

        nextRedrawTime = Time.RealSeconds + ScoreSystem.Instance.Settings.ScoreUIUpdateRate;
        Redraw();
    }

    protected override void OnDestroyed()
    {
        RunStatsTracker.OnScoreChanged -= OnScoreChanged;
        Gameplay.OnModeStarted -= OnModeStarted;
        Gameplay.OnModeEnded -= OnModeFinished;
        Gameplay.OnRunRevived -= OnRunRevived;
    }

    private void OnScoreChanged(int score, ScoreSource source)
    {
        (currentScore, isStale) = (score, true);
        // Points queued before a reset would be subtracted from the new score and could push the
        // figure below zero.
        if (source == ScoreSource.Reset)
            DropMerges();
    }

    private void OnCompletedFlip(int flipScore)
    {
        mergeAnimations.Enqueue(flipScore);
        Redraw();
    }

    private void StartNextFlipAnimation()
    {
        // One Merge serves the whole queue: points that arrive while it runs are picked up by its
        // loop, and a second one would animate the same entry twice.
        if (IsActiveAndEnabled && mergeScoreAnimationRoutine is not { IsRunning: true })
            mergeScoreAnimationRoutine = StartRoutine(Merge());
    }

    private IEnumerator<Wait> Merge()
    {
        // The entry is only peeked at, so Redraw keeps holding its points back while the label
        // shows them. It leaves the queue just before the redraw that adds them.
        while (mergeAnimations.TryPeek(out var flipScore))
        {
            flipScoreText.Shown(true).SetNumber(flipScore, prefix: "+");
            yield return flipScoreFeedbacks.PlayAndWait();

            flipScoreText.Hide();
            mergeAnimations.Dequeue();
            flipScoreMergeFeedbacks.Play();
            Redraw();
        }
    }

    /// <summary>Shows the whole score at once.</summary>
    private void DropMerges()
    {
        mergeScoreAnimationRoutine?.Stop();
        flipScoreFeedbacks.Stop();
        // A stopped Merge never reaches its own Hide, so the label is hidden here.
        flipScoreText.Hide();
        mergeAnimations.Clear();
        Redraw();
    }

    private void Redraw()
    {
        // With a score of 120 and jumps of 30 and 20 waiting, this shows 70, then 100 once the
        // first has merged, then 120.
        var shown = currentScore;
        foreach (var heldBack in mergeAnimations)
            shown -= heldBack;

        isStale = false;
        ScoreText.SetNumber(shown);
        // The score is centred, so half its width reaches its right edge. It is measured after the
        // new number is set, as more digits move that edge.
        flipScorePositionOffset.SetOffset(Axis.Horizontal, ScoreText.TextRect.Width / 2 + FlipScoreGap);
    }

    private void ShowMultiplier()
    {
        scoreMultiplierWidgetUI.RefreshMeter();
        scoreMultiplierWidgetUI.PlayAppearFeedback();
    }

    private void Open()
    {
        scoreMultiplierWidgetUI.HideMultiplier();
        openFeedback.Play();
    }

    private void BoosterMenuClosed()
    {
        // Unsubscribes at once, because HandleBoosterScreen subscribes anew each time.
        BoosterManager.Instance.OnBoosterMenuClosed -= BoosterMenuClosed;
        content.Show();
        Open();
    }

    private void OnModeStarted(BaseMode mode)
    {
        mode.onQualifiedForRevive += OnQualifiedForRevive;
        Open();
    }

    // The offer shows the score itself.
    private void OnQualifiedForRevive(ReviveQualification reason)
    {
        if (!reason.IsScoreRelatedQualification())
            return;

        DropMerges();
        this.Hide();
    }

    private void OnModeFinished(GameEndReason reason)
    {
        Gameplay.CurrentGameMode.onQualifiedForRevive -= OnQualifiedForRevive;
        // Comes before the check below, so the full score is set even when no closing animation
        // plays.
        DropMerges();
        if (!IsActiveAndEnabled || !Gameplay.IsTutorialFinished)
            return;

        transitionFeedback.Play();
        scoreMultiplierWidgetUI.PlayDisappearFeedback();
    }

    private void OnRunRevived()
    {
        DropMerges();
        // Brings the score back after OnQualifiedForRevive has hidden it, if the mode shows one.
        this.Shown(Gameplay.CurrentGameMode.ShowScoreUI);
    }
}
