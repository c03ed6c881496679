using System.Collections.Concurrent;
using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Storage;

/// <summary>
/// A write of files that runs on the writing thread while the game goes on, and that the game waits for before it
/// shows anything that depends on it. Its main part may be on the disk before the rest of it is. Writes run one after
/// another, in the order begun.
/// </summary>
internal sealed class PendingWrite
{
    private readonly Func<Action, IOException?> write;
    private readonly ManualResetEventSlim isDurable = new();
    private readonly ManualResetEventSlim isOver = new();
    private Exception? failure;
    private IOException? lesserFailure;

    /// <param name="write">
    /// Calls the action given once its main part is on the disk. Throws when the write failed; gives an
    /// <see cref="IOException"/> when only a lesser part of it did.
    /// </param>
    public PendingWrite(Func<Action, IOException?> write)
    {
        this.write = write;
        Writer.Add(this);
    }

    /// <summary>Waits until the main part is on the disk, or the write has failed.</summary>
    /// <returns>True when it failed, which <see cref="Join"/> then tells.</returns>
    public bool WaitUntilDurable()
    {
        isDurable.Wait();
        return Volatile.Read(ref failure) is not null;
    }

    /// <summary>Waits until the write is over. What it changed is then seen by the thread that waited.</summary>
    /// <returns>Why the write failed, or null; and why a lesser part of it failed, or null.</returns>
    public (Exception? Failure, IOException? LesserFailure) Join()
    {
        isOver.Wait();
        isDurable.Dispose();
        isOver.Dispose();
        return (failure, lesserFailure);
    }

    private void Run()
    {
        try
        {
            lesserFailure = write(isDurable.Set);
        }
        catch (Exception failed)
        {
            Volatile.Write(ref failure, failed);
        }
        finally
        {
            isDurable.Set();
            isOver.Set();
        }
    }

    /// <summary>
    /// The one thread that runs the writes, for as long as the process lives. A thread of its own for each write cost
    /// the frame that saved the wait until the new thread ran, a millisecond or more on a busy machine.
    /// </summary>
    [ProcessWide]
    private static class Writer
    {
        private static readonly BlockingCollection<PendingWrite> Queue = [];
        private static readonly Lock Gate = new();
        private static readonly Thread Thread = Started();
        private static int waiting;

        public static void Add(PendingWrite pending)
        {
            // A process that ends while a write is on its way lets it finish first, as it does for any thread that is
            // not in the background; an idle writer holds no process up.
            lock (Gate)
            {
                waiting++;
                Thread.IsBackground = false;
            }

            Queue.Add(pending);
        }

        private static Thread Started()
        {
            var thread = new Thread(Run) { Name = "Write", IsBackground = true };
            thread.Start();
            return thread;
        }

        private static void Run()
        {
            foreach (var pending in Queue.GetConsumingEnumerable())
            {
                pending.Run();
                lock (Gate)
                {
                    if (--waiting == 0)
                        Thread.IsBackground = true;
                }
            }
        }
    }
}
