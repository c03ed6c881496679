namespace Skarvo.Platform.Storage;

/// <summary>
/// A write of files that runs on a thread of its own while the game goes on, and that the game waits for before it
/// shows anything that depends on it. Its main part may be on the disk before the rest of it is.
/// </summary>
internal sealed class PendingWrite
{
    private readonly Thread thread;
    private readonly Func<Action, IOException?> write;
    private readonly ManualResetEventSlim isDurable = new();
    private Exception? failure;
    private IOException? lesserFailure;

    /// <param name="write">
    /// Calls the action given once its main part is on the disk. Throws when the write failed; gives an
    /// <see cref="IOException"/> when only a lesser part of it did.
    /// </param>
    public PendingWrite(Func<Action, IOException?> write)
    {
        this.write = write;

        // Not a background thread: a process that ends while the write is on its way lets it finish first.
        thread = new Thread(Run) { Name = "Write", IsBackground = false };
        thread.Start();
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
        thread.Join();
        isDurable.Dispose();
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
        }
    }
}
