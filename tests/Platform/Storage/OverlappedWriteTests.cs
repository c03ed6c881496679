/*
 * Checks that preference writes running on another thread are waited for at the right points.
 * HeldDisk blocks the writes, so BeginFlush leaves one under way; a test then either releases the
 * disk itself or sets a timer that does so while the main thread is blocked in the call under
 * test. What is on the disk or in memory after that call shows whether it waited.
 */
using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Tests.Storage;

/// <summary>A write that runs beside the frames, which wait for it before they are shown and before the game ends.</summary>
public sealed class OverlappedWriteTests : IDisposable
{
    // Long enough that a wait that was skipped finds the write still held.
    private const int HeldMilliseconds = 150;

    private readonly HeldDisk disk = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// The host needs the disk when it is made, and a field initialiser cannot refer to another
    /// instance field, hence the constructor.
    /// </summary>
    public OverlappedWriteTests() =>
        host = new HeadlessHost(new HeadlessOptions { WriteFaults = disk, WritesOverlapFrames = true });

    public enum End
    {
        Picture,
        Quit,
        Kill,
        NextFlush,
    }

    private string FilePath => Path.Combine(host.DataFolder, Preferences.FileName);

    private string CopyPath => FilePath + ".bak";

    public void Dispose()
    {
        // Comes first, since ending the host waits for a write under way, and a held one would not
        // finish.
        disk.Release();
        host.Dispose();
    }

    // A picture waits for the file alone; the end of the game and the next write wait for its copy too.
    [Theory]
    [InlineData(End.Picture, false)]
    [InlineData(End.Quit, true)]
    [InlineData(End.Kill, true)]
    [InlineData(End.NextFlush, true)]
    public void A_save_is_on_the_disk_before_the_frame_that_shows_it_or_the_end_of_the_game(End end, bool hasCopy)
    {
        Preferences.SetString("save", "new");
        Preferences.BeginFlush(failure => throw failure);
        host.Tick();
        Assert.False(File.Exists(FilePath));

        // The timer fires while the switch is blocked. A call that did not wait would return at
        // once and find no file. The using also keeps the timer from being collected before it
        // fires.
        using (new Timer(_ => disk.Release(), null, HeldMilliseconds, Timeout.Infinite))
        {
            switch (end)
            {
                case End.Picture:
                    host.Draw().Dispose();
                    break;
                case End.Quit:
                    host.Quit();
                    break;
                case End.Kill:
                    host.Kill();
                    break;
                case End.NextFlush:
                    Preferences.Flush();
                    break;
            }

            Assert.Contains("new", File.ReadAllText(FilePath));
            if (hasCopy)
                Assert.Contains("new", File.ReadAllText(CopyPath));
        }
    }

    [Fact]
    public void A_picture_is_shown_while_the_copy_of_the_file_is_still_on_its_way()
    {
        // Lets the file through and holds the copy, so Draw can return while the copy is still
        // missing.
        disk.HeldPaths = ".bak";
        Preferences.SetString("save", "new");
        Preferences.BeginFlush(failure => throw failure);
        using var release = new Timer(_ => disk.Release(), null, HeldMilliseconds, Timeout.Infinite);
        host.Draw().Dispose();
        Assert.False(File.Exists(CopyPath));
    }

    [Fact]
    public void A_write_that_fails_beside_the_frames_is_reported_at_the_wait_and_its_changes_stay_pending()
    {
        disk.Release();
        disk.RefusesNext = true;
        List<Exception> reported = [];
        Preferences.SetString("save", "new");
        Preferences.BeginFlush(reported.Add);
        host.Tick();
        Assert.Empty(reported);

        Preferences.CompleteWrites();
        Assert.Equal(HeldDisk.Refusal, Assert.Single(reported).Message);
        // Nothing is set again before this flush, so finding the value on disk shows that the
        // refused change was still pending.
        Preferences.Flush();
        Assert.Contains("new", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_value_made_on_the_way_is_read_only_once_it_is_made()
    {
        Preferences.SetString("save", "old");
        // The function makes the value as part of the write, which is held for now; the read below
        // must wait for it instead of returning "old".
        Preferences.BeginFlush(failure => throw failure, ("save", () => "new"));
        using var release = new Timer(_ => disk.Release(), null, HeldMilliseconds, Timeout.Infinite);
        Assert.Equal("new", Preferences.GetString("save"));
    }

    [Fact]
    public void A_value_set_while_another_is_made_on_the_way_stands_and_is_written_next()
    {
        Preferences.BeginFlush(failure => throw failure, ("save", () => "new"));
        Preferences.SetString("save", "newer");
        disk.Release();
        Preferences.Flush();
        Assert.Equal("newer", Preferences.GetString("save"));
        // The longer text tells the two apart: a file that holds "new" does not contain "newer".
        Assert.Contains("newer", File.ReadAllText(FilePath));
    }

    /// <summary>Holds writes until it is released, and may refuse the next.</summary>
    private sealed class HeldDisk : IWriteFaults
    {
        public const string Refusal = "The disk refused the write";

        /// <summary>
        /// Once set it stays open, so later writes pass too.
        /// </summary>
        private readonly ManualResetEventSlim released = new();

        /// <summary>The ending of the paths whose writes are held; every write is when it is empty.</summary>
        public string HeldPaths { get; set; } = "";

        public bool RefusesNext { get; set; }

        public void Release() => released.Set();

        public int BeforeWrite(string path, int length)
        {
            if (path.EndsWith(HeldPaths, StringComparison.Ordinal))
                released.Wait();
            if (!RefusesNext)
                return length;

            // Cleared before the throw, so that one write is refused and the retry goes through.
            RefusesNext = false;
            throw new IOException(Refusal);
        }
    }
}
