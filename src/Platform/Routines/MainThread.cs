using System.Collections.Concurrent;
using Skarvo.Platform.Diagnostics;

namespace Skarvo.Platform.Routines;

/// <summary>Brings task continuations back to the frame, and offers tasks that count in frames.</summary>
public static class MainThread
{
    private static FrameContext? context;

    private static Component Owner => field ??= SceneManager.PersistentRoot.AddChild(new Delays());

    /// <summary>Completes after unscaled game time, and at least one frame. Call it on the main thread.</summary>
    public static Task Delay(TimeSpan delay, CancellationToken cancellation = default)
    {
        var completion = new TaskCompletionSource();
        Owner.StartRoutine(Complete());
        return completion.Task;

        IEnumerator<Wait> Complete()
        {
            var end = Time.RealSeconds + delay.TotalSeconds - Time.Step / 2;
            do
                yield return Wait.Frame;
            while (Time.RealSeconds < end && !cancellation.IsCancellationRequested);

            if (cancellation.IsCancellationRequested)
                completion.SetCanceled(cancellation);
            else
                completion.SetResult();
        }
    }

    /// <summary>Makes what is awaited on the calling thread resume in this game's frames.</summary>
    internal static void Claim() => SynchronizationContext.SetSynchronizationContext(context ??= new FrameContext());

    internal static void RunContinuations() => context?.RunPosted();

    private sealed class Delays : Component;

    private sealed class FrameContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

        public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;

        public void RunPosted()
        {
            // What these post in turn waits for the next frame, so a yielding loop cannot hold this one.
            for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            {
                try
                {
                    work.Callback(work.State);
                }
                catch (Exception exception)
                {
                    EngineLog.Exception(exception, "A task continuation");
                }
            }
        }
    }
}
