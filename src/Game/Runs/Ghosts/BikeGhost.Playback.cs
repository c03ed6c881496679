/*
 * Replays the recording by moving a clock, placing the ghost at the pose interpolated for that
 * time, then acting on the newest sample passed. The clock copies the run's time until the player
 * dies or the mode finishes, and then counts frame time itself. The index of the last sample
 * passed only grows, so no sample is acted on twice.
 */
using Game.Motorbike.Stunts;

namespace Game.Runs.Ghosts;

// Following the recording, and acting on the samples that it passes.
public sealed partial class BikeGhost
{
    private float timer;
    private bool keepTimerSync = true;
    private float? finishedAt;
    private int currentPlaybackFrame;
    private FrameType currentFrameType;
    private float previousGroundedTimeStamp;

    protected override void OnUpdate()
    {
        var hasSetOff = timer > 0 || (RunStatsTracker.DidStartRun && gameplay.IsGameModeRunning);
        if (!hasSetOff)
            return;

        // While finishedAt is null this comparison is false, so the clock runs on until a finish
        // has been passed.
        var isAtRest = timer > finishedAt + GhostRecorder.FinishingDuration;
        if (!isAtRest)
            timer = keepTimerSync ? RunStatsTracker.RunStats.time : timer + Time.Delta;

        recording.TryGetInterpolatedData(timer, out var frame, out var lowIndex);
        if (frame.Time == 0 && frame.FrameType != FrameType.Spawn)
            return;

        MoveTo(frame);
        UpdateCheckpoint();
        // Cleared ahead of the early return, or IsDead would stay true until the next sample is
        // passed.
        currentFrameType = FrameType.Time;
        if (lowIndex <= currentPlaybackFrame)
            return;

        // Of the samples passed in one frame only the last is acted on, but a finish must never be missed.
        while (currentPlaybackFrame < lowIndex)
        {
            if (frames[++currentPlaybackFrame].FrameType == FrameType.Finish)
                finishedAt ??= timer;
        }

        ActOn(currentFrameType = frame.FrameType);
    }

    private void MoveTo(Path2DFrame frame)
    {
        Position = Node.LocalPosition = frame.Position;
        Node.LocalRotation = frame.Rotation;
    }

    private void ActOn(FrameType type)
    {
        switch (type)
        {
            case FrameType.Landing or FrameType.PerfectLanding:
                var isPerfect = type == FrameType.PerfectLanding;
                OnLandEvent(new LandingEvent { perfect = isPerfect, flips = FlipsSinceLanding() });
                // Moved on only after the flips are counted, since the count starts from the
                // previous landing.
                previousGroundedTimeStamp = timer;
                break;
            case FrameType.BoostStart or FrameType.BoostEnd:
                boostFX.OnBoostStateChanged(type == FrameType.BoostStart);
                break;
            case FrameType.Spawn:
                Sprites.Show();
                OnSpawnEvent();
                break;
            case FrameType.Death or FrameType.Despawn:
                Die();
                break;
        }
    }

    /// <summary>
    /// Both bounds are exclusive: with the last landing at 2.0 and the clock at 3.5, flips at 1.8,
    /// 2.4 and 3.1 give 2.
    /// </summary>
    private int FlipsSinceLanding()
    {
        var flips = 0;
        foreach (var frame in frames)
        {
            if (frame.FrameType == FrameType.Flip && frame.Time > previousGroundedTimeStamp && frame.Time < timer)
                flips++;
        }

        return flips;
    }
}
