namespace Skarvo.Platform.Feedbacks;

/// <summary>
/// Plays a <see cref="Motion"/> as often as asked. It belongs to a node and ends with it: when the node is found
/// inactive, what was moving is put where it was going, the remaining cues are dropped and nothing completes.
/// </summary>
public sealed class FeedbackPlayer(Node owner, Motion motion)
{
    // Sixtieths do not add up exactly, and a motion of 0.1 s should take six frames rather than seven.
    private const float Tolerance = 1e-4f;

    private readonly Motion.Clip[] clips = motion.Clips;
    private readonly Phase[] phases = new Phase[motion.Clips.Length];
    private float elapsed;
    private int startFrame;
    private bool backwards;
    private bool hasCaptured;

    // Changes with every start and stop, so a pass notices that one of its own cues has taken over the player.
    private int run;

    /// <summary>Raised when a play reaches its end or is skipped to it; not when it is stopped.</summary>
    public event Action? Completed;

    private enum Phase
    {
        Waiting,
        Running,
        Done,
    }

    /// <summary>True from the moment a play returns until a later frame, even for an empty motion.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Follows game time, and so stands still in a pause. Otherwise it follows real time.</summary>
    public bool Scaled { get; init; }

    public bool Loops { get; init; }

    public float TotalDuration => motion.Duration;

    internal bool IsScheduled { get; set; }

    /// <summary>
    /// Starts from the beginning, also while playing. The first moment is applied before it returns, and the motion
    /// moves on once a picture has shown it.
    /// </summary>
    public void Play() => Start(inReverse: false);

    public void PlayBackwards() => Start(inReverse: true);

    /// <summary>Plays, for a routine that waits for the end: <c>yield return hideFeedback.PlayAndWait();</c></summary>
    public Wait PlayAndWait()
    {
        Play();
        return WhilePlaying();
    }

    public Wait WhilePlaying() => Wait.While(() => IsPlaying);

    /// <summary>Halts and leaves everything where it is.</summary>
    public void Stop()
    {
        run++;
        IsPlaying = false;
        for (var i = 0; i < clips.Length; i++)
            Interrupt(i);
    }

    /// <summary>Halts and puts back the values that the first play found.</summary>
    public void Reset()
    {
        Stop();
        for (var i = clips.Length - 1; i >= 0; i--)
            clips[i].Step.Restore();
    }

    /// <summary>Completes a running play at once, without its sounds and effects.</summary>
    public void SkipToEnd()
    {
        if (IsPlaying && Seek(TotalDuration, skipping: true))
            Complete();
    }

    internal void Advance()
    {
        if (!owner.Exists() || !owner.ActiveInHierarchy)
        {
            EndWithOwner();
            return;
        }

        // A motion that begins in a long frame, as one that builds a screen, waits out the frames that catch up after
        // it, which the player never sees: it moves on from the first picture that shows it.
        if (Time.LastFrameShown < startFrame)
            return;

        var time = elapsed + (Scaled ? Time.Delta : Time.RealDelta);
        if (!Seek(time, skipping: false) || time < TotalDuration - Tolerance)
            return;

        if (Loops)
            Start(backwards);
        else
            Complete();
    }

    /// <summary>Gives up a property to a step that began later.</summary>
    internal void Release(PropertyKey key)
    {
        for (var i = 0; i < clips.Length; i++)
        {
            if (phases[i] == Phase.Running && clips[i].Step.Drives == key)
                Interrupt(i);
        }
    }

    private void Start(bool inReverse)
    {
        Stop();
        if (inReverse && !hasCaptured)
            RunThroughSilently();

        hasCaptured = true;
        backwards = inReverse;
        IsPlaying = true;
        startFrame = Time.FrameCount;
        Array.Clear(phases);
        FeedbackRunner.Schedule(this);
        Seek(0, skipping: false);
    }

    /// <returns>False when a cue stopped or restarted this player.</returns>
    private bool Seek(float time, bool skipping)
    {
        elapsed = time;
        var thisRun = run;
        for (var n = 0; n < clips.Length && run == thisRun; n++)
            Update(backwards ? clips.Length - 1 - n : n, skipping);

        return run == thisRun;
    }

    private void Update(int index, bool skipping)
    {
        var (start, step) = clips[index];
        var time = elapsed - (backwards ? TotalDuration - start - step.Duration : start);
        if (phases[index] == Phase.Done || time < -Tolerance)
            return;

        var begins = phases[index] == Phase.Waiting;
        if (begins && step.Drives is { } key)
            FeedbackRunner.Release(key);

        if (begins && !backwards)
            step.Capture();

        var progress = time >= step.Duration - Tolerance ? 1 : MathF.Max(0, time) / step.Duration;
        phases[index] = progress < 1 ? Phase.Running : Phase.Done;
        step.Apply(backwards ? 1 - progress : progress);
        if (begins)
            step.Fire(backwards, skipping);
    }

    private void Interrupt(int index)
    {
        if (phases[index] != Phase.Running)
            return;

        phases[index] = Phase.Done;
        clips[index].Step.Interrupt();
    }

    private void Complete()
    {
        Stop();
        Completed?.Invoke();
    }

    private void EndWithOwner()
    {
        if (owner.Exists())
            RunThroughSilently();

        Stop();
    }

    /// <summary>Takes every unfinished change to its end, firing no cue.</summary>
    private void RunThroughSilently()
    {
        for (var n = 0; n < clips.Length; n++)
        {
            var index = backwards ? clips.Length - 1 - n : n;
            if (phases[index] == Phase.Waiting && !backwards)
                clips[index].Step.Capture();

            if (phases[index] != Phase.Done)
                clips[index].Step.Apply(backwards ? 0 : 1);
        }
    }
}
