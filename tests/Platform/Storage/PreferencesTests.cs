/*
 * Checks that preferences survive crashes, damaged files and failed writes. Save sets a value and
 * flushes it; Crash kills the host and starts it again, so that the next read comes from disk.
 * Many tests first bring the file, its .bak copy or their temporary files into a chosen state,
 * then look at the value found and at the bytes after the next write. The last test exercises the
 * bounded log file on its own.
 */
using System.Text;
using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private const string Older = """{"save": "older"}""";
    private const string Old = """{"save": "old"}""";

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
        // Set after the flush, so the crash loses it.
        Preferences.SetInt("late", 1);
        Crash();

        Assert.Equal(
            ("a+b \"ü\"", -3, 1f, 0.1f, false),
            (Preferences.GetString("text"), Preferences.GetInt("whole"), Preferences.GetFloat("one"),
                Preferences.GetFloat("part"), Preferences.HasKey("late")));
    }

    // Damage to either file after the game has written it, down to one letter of a value.
    [Theory]
    [InlineData("", "cut")]
    [InlineData("", "zeroed")]
    [InlineData("", "emptied")]
    [InlineData("", "edited")]
    [InlineData("", "[1]")]
    [InlineData("", "{\"save\": {}}")]
    [InlineData(".bak", "cut")]
    [InlineData(".bak", "edited")]
    public void A_damaged_file_loses_no_save_and_the_next_write_mends_it(string damaged, string damage)
    {
        Save("old");
        Save("new");
        var path = FilePath + damaged;
        // File and copy are the same after a save, so the bytes of either serve as the expected
        // content of both.
        var whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, Damage(whole, damage));
        Crash();

        Assert.Equal("new", Preferences.GetString("save"));
        Assert.Equal(damaged == "", File.Exists(FilePath + ".damaged-1"));
        // No value is set after the crash; the flush alone must rewrite the damaged file.
        Preferences.Flush();
        Assert.Equal([whole, whole], new[] { File.ReadAllBytes(FilePath), File.ReadAllBytes(FilePath + ".bak") });
    }

    // What a write of "new" over "old" leaves on disk after each of its steps, and what older games left: files
    // without a checksum, whose copy was one save behind. Null is a file that is not there.
    [Theory]
    [InlineData("cut", "old", null, "old", "old")]
    [InlineData("new", "old", null, "old", "old")]
    [InlineData(null, "new", null, "old", "new")]
    [InlineData(null, "new", "cut", "old", "new")]
    [InlineData(null, "new", "new", "old", "new")]
    [InlineData(null, "new", null, "new", "new")]
    [InlineData(null, Old, null, Older, "old")]
    [InlineData("{\"save\": \"ne", Old, null, Older, "old")]
    [InlineData(null, null, null, Old, "old")]
    public void A_write_cut_short_at_any_step_leaves_a_whole_save_and_the_next_write_mends_both(
        string? temporary, string? file, string? copyTemporary, string? copy, string found)
    {
        // With a temporary "new" beside a file "old", the new save is not yet in place, so "old"
        // is found. Once the file holds "new", it wins over a copy that still holds "old".
        var tmp = AtomicFile.TemporarySuffix;
        (string, string?)[] files = [(tmp, temporary), ("", file), (".bak" + tmp, copyTemporary), (".bak", copy)];
        foreach (var (suffix, text) in files)
        {
            if (text is not null)
                File.WriteAllBytes(FilePath + suffix, ContentOf(text));
        }

        Crash();
        Assert.Equal(found, Preferences.GetString("save"));
        Save("next");
        Crash();
        Assert.Equal("next", Preferences.GetString("save"));
        Assert.Equal(File.ReadAllBytes(FilePath), File.ReadAllBytes(FilePath + ".bak"));
    }

    [Theory]
    [InlineData("", false, true)]
    [InlineData("", true, true)]
    [InlineData(".bak", false, false)]
    [InlineData(".bak", true, false)]
    public void A_write_fails_for_the_caller_only_when_the_file_itself_stays_old(
        string blocked, bool isFull, bool reachesCaller)
    {
        Save("old");
        // Whatever stands at the temporary path makes the write fail: the link leads to a full
        // device, and a folder cannot be opened as a file. Where that device does not exist, the
        // folder serves both kinds of row.
        var obstacle = FilePath + blocked + AtomicFile.TemporarySuffix;
        var block = isFull && File.Exists(FullDisk)
            ? File.CreateSymbolicLink(obstacle, FullDisk)
            : Directory.CreateDirectory(obstacle);
        // Without an exception the result is null, which is not an IOException, so a blocked copy
        // gives false.
        Assert.Equal(reachesCaller, Record.Exception(() => Save("new")) is IOException);
        Assert.Equal(!reachesCaller, File.ReadAllText(FilePath).Contains("new"));
        Assert.Contains("old", File.ReadAllText(FilePath + ".bak"));

        block.Delete();
        // Nothing is set again, so this flush has to make up for the write that was blocked.
        Preferences.Flush();
        Assert.Equal(File.ReadAllBytes(FilePath), File.ReadAllBytes(FilePath + ".bak"));
    }

    [Fact]
    public void A_folder_in_the_file_s_place_fails_each_write_and_leaves_the_save_to_the_copy()
    {
        Save("old");
        File.Delete(FilePath);
        Directory.CreateDirectory(FilePath);
        Crash();
        Assert.Equal("old", Preferences.GetString("save"));

        // The caller gets the error, yet the value is not lost: the read after the crash finds
        // "new".
        Assert.IsAssignableFrom<IOException>(Record.Exception(() => Save("new")));
        Crash();
        Assert.Equal("new", Preferences.GetString("save"));
        // Deletes an empty folder alone, so it would throw if a write had left something inside.
        Directory.Delete(FilePath);
    }

    [Fact]
    public void A_damaged_copy_beside_a_file_the_game_cannot_use_is_set_aside_before_a_write_goes_over_it()
    {
        File.WriteAllBytes(FilePath, Written("unusable"));
        File.WriteAllText(FilePath + ".bak", "not JSON");
        Crash();

        Assert.Null(Preferences.ReadCopy());
        Save("new");
        Assert.Equal("not JSON", File.ReadAllText(FilePath + ".bak.damaged-1"));
    }

    [Fact]
    public void Erased_preferences_leave_no_copy_even_after_the_quit()
    {
        Save("old");
        Save("new");
        Preferences.Erase();
        // After the erasure neither this save nor the quit may leave a file behind.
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
        // A line has 8 characters and a line break, at least 9 bytes, so 11 lines (99 bytes) fit
        // in 100 and 12 do not. With 11 left, the expected numbers run from 200 - 11 = 189 to 199.
        Assert.InRange(lines.Length, 5, 11);
        Assert.Equal(Enumerable.Range(200 - lines.Length, lines.Length).Select(i => $"line {i}"), lines);
    }

    private static byte[] Written(string save) => PreferenceFile.Encode([new("save", save)]);

    /// <summary>
    /// The named states give encoded files, "cut" being the first 20 bytes of the one for "new".
    /// Other text is written as it stands, which makes the rows without a checksum.
    /// </summary>
    private static byte[] ContentOf(string text) => text switch
    {
        "cut" => Written("new")[..20],
        "old" or "new" => Written(text),
        _ => Encoding.UTF8.GetBytes(text),
    };

    /// <summary>
    /// The "edited" case swaps one letter and leaves the length and the JSON intact, so neither
    /// gives the damage away. Text without a case here, such as [1], replaces the whole content.
    /// </summary>
    private static byte[] Damage(byte[] whole, string damage) => damage switch
    {
        "cut" => whole[..(whole.Length / 2)],
        "zeroed" => new byte[whole.Length],
        "emptied" => [],
        "edited" => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(whole).Replace("\"new\"", "\"now\"")),
        _ => Encoding.UTF8.GetBytes(damage),
    };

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
