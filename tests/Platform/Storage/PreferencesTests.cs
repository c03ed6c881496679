using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private const string Older = """{"save": "older"}""";
    private const string Old = """{"save": "old"}""";
    private const string New = """{"save": "new"}""";

    // Opens like a file, and answers every write with "no space left".
    private const string FullDisk = "/dev/full";

    private readonly HeadlessHost host = new();

    private string FilePath => Path.Combine(host.DataFolder, Preferences.FileName);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Only_what_was_flushed_survives_a_crash()
    {
        Preferences.SetString("text", "a+b \"ü\"");
        Preferences.SetInt("whole", -3);
        Preferences.SetFloat("one", 1);
        Preferences.SetFloat("part", 0.1f);
        Preferences.Flush();
        Preferences.SetInt("late", 1);
        Crash();

        Assert.Equal(
            ("a+b \"ü\"", -3, 1f, 0.1f, false),
            (Preferences.GetString("text"), Preferences.GetInt("whole"), Preferences.GetFloat("one"),
                Preferences.GetFloat("part"), Preferences.HasKey("late")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"save\": \"ne")]
    [InlineData("[1]")]
    [InlineData("{\"save\": {}}")]
    public void A_damaged_file_is_kept_aside_and_the_previous_copy_used(string damage)
    {
        Save("old");
        Save("new");
        File.WriteAllText(FilePath, damage);
        Crash();

        Assert.Equal("old", Preferences.GetString("save"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Contains(host.Log, line => line.Message.Contains("damaged"));
    }

    // What a write of "new" over "old" leaves on disk after each of its steps. Null is a file that is not there.
    [Theory]
    [InlineData("", Old, Older, "old")]
    [InlineData("{\"save\": \"ne", Old, Older, "old")]
    [InlineData(New, Old, Older, "old")]
    [InlineData(New, Old, null, "old")]
    [InlineData(New, Old, "{\"save\": \"o", "old")] // Where there are no hard links, the backup is a copy.
    [InlineData(New, null, Old, "old")] // On Windows it is a move.
    [InlineData(null, New, Old, "new")]
    public void A_write_cut_short_at_any_step_leaves_a_whole_save_and_the_next_write_works(
        string? temporary, string? file, string? backup, string found)
    {
        foreach (var (suffix, text) in new[] { (AtomicFile.TemporarySuffix, temporary), ("", file), (".bak", backup) })
        {
            if (text is not null)
                File.WriteAllText(FilePath + suffix, text);
        }

        Crash();
        Assert.Equal(found, Preferences.GetString("save"));
        Save("next");
        Crash();
        Assert.Equal("next", Preferences.GetString("save"));
        Assert.Contains(found, File.ReadAllText(FilePath + ".bak"));
    }

    [Theory]
    [InlineData(AtomicFile.TemporarySuffix, false)]
    [InlineData(AtomicFile.TemporarySuffix, true)]
    [InlineData(".bak", false)]
    public void A_write_that_fails_at_any_step_reaches_the_caller_and_leaves_the_old_file(string blocked, bool isFull)
    {
        Save("old");
        var obstacle = isFull && File.Exists(FullDisk)
            ? File.CreateSymbolicLink(FilePath + blocked, FullDisk)
            : Directory.CreateDirectory(FilePath + blocked);
        Assert.ThrowsAny<IOException>(() => Save("new"));
        Assert.Contains("old", File.ReadAllText(FilePath));

        obstacle.Delete();
        Preferences.Flush();
        Assert.Contains("new", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Erased_preferences_leave_no_copy_even_after_the_quit()
    {
        Save("old");
        Save("new");
        Preferences.Erase();
        Save("late");
        host.Quit();
        Assert.Empty(Directory.GetFiles(host.DataFolder));
    }

    [Fact]
    public void A_bounded_log_keeps_its_newest_lines_whole()
    {
        var path = DataFolder.PathOf("test.log");
        var log = new BoundedLogFile(path, maxBytes: 100);
        for (var i = 100; i < 200; i++)
            Assert.True(log.TryAppend($"line {i}"));

        var lines = File.ReadAllLines(path);
        Assert.InRange(lines.Length, 5, 11);
        Assert.Equal(Enumerable.Range(200 - lines.Length, lines.Length).Select(i => $"line {i}"), lines);
    }

    private static void Save(string text)
    {
        Preferences.SetString("save", text);
        Preferences.Flush();
    }

    private void Crash()
    {
        host.Kill();
        host.Relaunch();
    }
}
