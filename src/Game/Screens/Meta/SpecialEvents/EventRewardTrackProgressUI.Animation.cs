using Nolu.Audio;

namespace Game.Screens.Meta.SpecialEvents;

public sealed partial class EventRewardTrackProgressUI
{
    /// <summary>
    /// Walks the marker from the points last shown to those reached, claiming each step on the way, and then fills the
    /// looping reward with what went past the track's end. The points count as shown at once, so that an animation cut
    /// short is not played again; whatever it had not claimed is claimed by the next animation or drag.
    /// </summary>
    public void AnimateProgress(int gain)
    {
        if (RewardTrack is not { } track)
            return;

        tracker.SetBasicTheme();
        progressRoutine?.Stop();
        progressRoutine = StartRoutine(Animate(track, track.ProgressSeen, gain));
        track.MarkProgressAsSeen();
    }

    /// <summary>
    /// Cuts a running animation short, and claims at once whatever it had still to claim; not while a claim's unlock
    /// is on screen, whose own taps are not meant for the track.
    /// </summary>
    public void FinishAnimation()
    {
        if (progressRoutine is not { IsRunning: true } || IsShowingUnlockRoll)
            return;

        ClaimRemaining();
    }

    /// <summary>
    /// The points a second that the marker walks from <paramref name="start"/> to <paramref name="end"/>: its own
    /// pace, or faster, so that a long way takes no longer than a short wait.
    /// </summary>
    public static float WalkSpeed(float start, float end) =>
        MathF.Max(CrownGainSpeed, (end - start) / LongestWalkSeconds);

    private void ClaimRemaining()
    {
        progressRoutine?.Stop();
        progressRoutine = null;
        scrollControl.Stop();
        if (RewardTrack is not { } track)
            return;

        SetTrackerPosition(Math.Min(track.CurrentProgress, track.MaxProgression));
        foreach (var step in track.UnclaimedSteps.ToList())
        {
            AudioSampleID.UI_RewardTrackUnlocked.Play();
            if (track.ClaimReward(step))
                ItemOf(step)?.PlayClaimAnimation();
        }
    }

    private IEnumerator<Wait> Animate(Nolu.Rewards.RewardTrack track, uint start, int gain)
    {
        var current = (float)start;
        var end = (float)Math.Min(track.CurrentProgress, track.MaxProgression);

        var loopGain = LoopingGain(gain, start, track.MaxProgression);
        var speed = WalkSpeed(current, end);
        EventRewardTrackItemData? punched = null;
        foreach (var step in track.UnclaimedSteps.ToList())
        {
            var stepValue = (float)step.required;
            AudioSampleID.UI_RewardTrackProgress.Play();
            var difference = MathF.Abs(stepValue - current);
            if (FindTargetByValue(stepValue) is { } target)
                scrollControl.ScrollToItem(target, difference / speed);
            while (scrollControl.IsAnimating)
            {
                SetTrackerPosition(current + (difference * scrollControl.LerpValue));
                yield return Wait.Frame;
            }

            SetTrackerPosition(stepValue);
            current = stepValue;
            var claimed = track.ClaimReward(step);
            yield return Wait.Frame;
            yield return Wait.While(() => IsShowingUnlockRoll);
            // The marker walks on while the step's punch plays, so that many steps add no wait of their own.
            if (claimed && ItemOf(step) is { } item)
            {
                AudioSampleID.UI_RewardTrackUnlocked.Play();
                item.PlayClaimAnimation();
                punched = item;
            }
        }

        AudioSampleID.UI_RewardTrackProgress.Play();
        while (current < end)
        {
            current = MathF.Min(end, current + (speed * Time.Delta));
            SetTrackerPosition(current);
            yield return Wait.Frame;
        }

        if (punched is { } last)
            yield return Wait.While(() => last.IsAnimating);

        if (track.IsFullyUnlocked)
            completedCanvasGroup.Alpha(1);
        if (track.IsFullyUnlocked && LoopingRewardUI is { } looping)
        {
            scrollControl.ScrollToItem(looping, LoopingScrollSeconds);
            yield return Wait.While(() => scrollControl.IsAnimating);
            completedFeedback.Play();
            if (loopGain > 0)
                yield return Wait.For(looping.AnimateProgress(loopGain));
        }

        yield return Wait.Frame;
        progressRoutine = null;
    }

    /// <summary>
    /// What of a gain from <paramref name="start"/> went past the track's end into the looping reward: the gain less
    /// what was still missing to the end.
    /// </summary>
    public static int LoopingGain(int gain, uint start, uint maxProgression) =>
        gain - (int)Math.Max(0, (long)maxProgression - start);
}
