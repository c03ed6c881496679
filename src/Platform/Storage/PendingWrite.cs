namespace Skarvo.Platform.Storage;

/// <summary>
/// A write of files that runs on a thread of its own while the game goes on, and that the game waits for before it
/// shows anything that depends on it.
/// </summary>
internal sealed class PendingWrite
{
    private readonly Thread thread;
    private readonly Func<IOException?> write;
    private Exception? failure;
    private IOException? lesserFailure;

    /// <param name="write">
    /// Throws when the write failed; gives an <see cref="IOException"/> when only a lesser part of it did.
    /// </param>
    public PendingWrite(Func<IOException?> write)
    {
        this.write = write;

        // Not a background thread: a process that ends while the write is on its way lets it finish first.
        thread = new Thread(Run) { Name = "Write", IsBackground = false };
        thread.Start();
    }

    /// <summary>Waits until the write is over. What it changed is then seen by the thread that waited.</summary>
    /// <returns>Why the write failed, or null; and why a lesser part of it failed, or null.</returns>
    public (Exception? Failure, IOException? LesserFailure) Join()
    {
        thread.Join();
        return (failure, lesserFailure);
    }

    private void Run()
    {
        try
        {
            lesserFailure = write();
        }
        catch (Exception failed)
        {
            failure = failed;
        }
    }
}
