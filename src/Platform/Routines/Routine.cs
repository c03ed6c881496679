using Skarvo.Platform.Diagnostics;

namespace Skarvo.Platform.Routines;

/// <summary>A sequence of steps spread over frames. Start one with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Lets a wait of a whole number of frames end on that frame, although its length is a rounded float.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> stack = new(1);
    private readonly Component owner;
    private Wait wait;
    private int waitFrame;
    private double deadline;
    private bool isStepping;

    internal Routine(IEnumerator<Wait> steps, Component owner)
    {
        stack.Push(steps);
        this.owner = owner;
    }

    /// <summary>False once it has ended, failed or been stopped, which can be before its start returns.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Takes no further step. A routine that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        wait = default;
        owner.Forget(this);
        while (!isStepping && stack.TryPop(out var steps))
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"Stopping a routine of {owner}");
            }
        }
    }

    /// <summary>Takes the next step if the wait belongs to this phase and is over.</summary>
    internal void Poll(RoutinePhase phase)
    {
        var due = wait.Kind switch
        {
            WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep,
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            _ => phase == RoutinePhase.Update,
        };
        if (due && IsRunning)
            Resume(skipWait: phase != RoutinePhase.Update);
    }

    internal void Resume(bool skipWait)
    {
        isStepping = true;
        try
        {
            if (skipWait || WaitIsOver())
                Step();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            EngineLog.Exception(exception, $"A routine of {owner}");
        }

        isStepping = false;
        if (!IsRunning)
            Stop();
    }

    private void Step()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
                IsRunning &= stack.Count > 0;
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                stack.Push(nested);
            }
            else if (IsRunning)
            {
                wait = steps.Current;
                waitFrame = Time.FrameCount;
                deadline =
                    wait.Duration - Tolerance + (wait.Kind == WaitKind.Seconds ? Time.Seconds : Time.RealSeconds);
                if (!WaitIsOver())
                    return;
            }
        }
    }

    private bool WaitIsOver() => (wait.Kind, wait.Subject) switch
    {
        (WaitKind.Frame, _) => Time.FrameCount > waitFrame,
        (WaitKind.Seconds, _) => Time.FrameCount > waitFrame && Time.Seconds >= deadline,
        (WaitKind.RealSeconds, _) => Time.FrameCount > waitFrame && Time.RealSeconds >= deadline,
        (WaitKind.Until, Func<bool> condition) => condition(),
        (WaitKind.While, Func<bool> condition) => !condition(),
        (WaitKind.Routine, var other) => other is not Routine { IsRunning: true },
        (WaitKind.Task, Task task) => task.IsCompleted,
        _ => false,
    };
}
