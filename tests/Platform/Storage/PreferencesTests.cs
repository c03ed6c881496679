using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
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

    [Theory]
    [InlineData(AtomicFile.TemporarySuffix)]
    [InlineData(".bak")]
    public void A_write_that_fails_at_either_step_reaches_the_caller_and_leaves_the_old_file(string blocked)
    {
        Save("old");
        var obstacle = Directory.CreateDirectory(FilePath + blocked);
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
