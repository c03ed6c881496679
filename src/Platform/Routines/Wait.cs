namespace Skarvo.Platform.Routines;

/// <summary>What a routine yields: the thing that it waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, object? subject = null, float duration = 0) =>
        (Kind, Subject, Duration) = (kind, subject, duration);

    /// <summary>The next frame, after its updates.</summary>
    public static Wait Frame => default;

    /// <summary>The end of the next physics step, after its contacts. Never comes at time scale 0.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>The end of this frame, after layout and before the deferred destructions.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal object? Subject { get; }
    internal float Duration { get; }

    public static implicit operator Wait(Routine routine) => For(routine);

    /// <summary>Scaled time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, duration: seconds);

    /// <summary>Unscaled time, and at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, duration: seconds);

    /// <summary>Tested at once and then every frame; a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition);

    /// <summary>The opposite of <see cref="Until"/>.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, condition);

    /// <summary>Runs other steps as a part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, steps);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, routine);

    /// <summary>Until a task has completed, in whatever way.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, task);
}

internal enum WaitKind
{
    Frame,
    Seconds,
    RealSeconds,
    Until,
    While,
    Steps,
    Routine,
    Task,
    PhysicsStep,
    EndOfFrame,
}
