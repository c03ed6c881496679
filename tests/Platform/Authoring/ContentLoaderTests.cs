/*
 * Checks how YAML becomes objects and how faults in it are reported. Some tests parse a string
 * straight into the nested Sample type; others write a settings file into a headless host's data
 * folder, or a sample into a temporary folder, and load it from there. Expected messages start
 * with the file, then the line counted from 1, then the field, so the line breaks in a test's YAML
 * are part of what it expects.
 */
using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Authoring;

namespace Skarvo.Platform.Tests.Authoring;

public sealed class ContentLoaderTests
{
    [Fact]
    public void Shorthands_and_subclasses_are_read()
    {
        var sample = ContentLoader.Parse<Sample>("""
            name: a
            tint: "#ff000080"
            curve: { keys: [[0, 1], [2, 3.5]], ease: linear }
            parts:
              - !Wheel { size: 2 }
            """, "sample.yaml");

        // The last two of the eight digits are the alpha: 0x80 is 128 of 255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), sample.tint);
        // Halfway between the keys (0, 1) and (2, 3.5) a linear ease gives 1 + 2.5 / 2 = 2.25.
        Assert.Equal(2.25f, sample.Curve.Evaluate(1));
        Assert.Equal(2, Assert.IsType<Wheel>(Assert.Single(sample.parts)).size);
    }

    [Theory]
    [InlineData("name: a\ncolour: 1", "2: colour")]
    [InlineData("name: a\nname: b", "2: name")]
    [InlineData("parts: []", "1: name")]
    [InlineData("name: a\ntint: red", "2: tint")]
    [InlineData("name: a\ntint: #ff0000", "2: tint")]
    [InlineData("name: a\ncurve:\n  ease: 99", "3: ease")]
    [InlineData("name: a\ncurve:\n  keys: [[1, 2, 3]]", "3: keys")]
    [InlineData("name: a\nparts:\n  - !Wheel\n    size: 9", "4: size")]
    [InlineData("name: a\nparts:\n  - !Sample { name: b }", "3: parts")]
    public void An_error_names_the_file_the_line_and_the_field(string yaml, string place)
    {
        var error = Assert.Throws<ContentException>(() => ContentLoader.Parse<Sample>(yaml, "sample.yaml"));
        Assert.StartsWith($"sample.yaml:{place}: ", error.Message);
    }

    [Fact]
    public void The_settings_file_that_is_first_written_holds_the_defaults()
    {
        using var host = new HeadlessHost();
        Assert.Equal(new LocalSettings(), LocalSettings.LoadOrCreate(host.DataFolder));

        // A key with nothing after it is read as an empty string, not refused.
        File.WriteAllText(Path.Combine(host.DataFolder, LocalSettings.FileName), "timeServer:\nadverts: all");
        Assert.Equal(
            new LocalSettings { TimeServer = "", Adverts = AdvertMode.All },
            LocalSettings.LoadOrCreate(host.DataFolder));
    }

    /// <summary>
    /// Ports end at 65535 and 0 is refused too; the other two addresses hold a space and a path.
    /// </summary>
    [Theory]
    [InlineData("pool.ntp.org:99999")]
    [InlineData("pool.ntp.org:0")]
    [InlineData("pool ntp.org")]
    [InlineData("pool.ntp.org/time")]
    public void A_time_server_that_is_no_address_is_refused_with_its_line(string address)
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.DataFolder, LocalSettings.FileName);
        File.WriteAllText(path, $"adverts: all\ntimeServer: \"{address}\"\n");

        var error = Assert.Throws<ContentException>(() => LocalSettings.LoadOrCreate(host.DataFolder));
        Assert.StartsWith($"{path}:2: timeServer: ", error.Message);
    }

    [Theory]
    [InlineData("timeServer")]
    [InlineData("trustDeviceClock")]
    [InlineData("adverts")]
    [InlineData("interstitialIndicator")]
    public void A_refused_value_as_long_as_a_file_is_quoted_cut_short(string field)
    {
        using var host = new HeadlessHost();
        var value = new string('x', 100_000);
        File.WriteAllText(Path.Combine(host.DataFolder, LocalSettings.FileName), $"{field}: {value}\n");

        var error = Assert.Throws<ContentException>(() => LocalSettings.LoadOrCreate(host.DataFolder));
        Assert.Contains($"{field}: ", error.Message);
        // The quotation keeps the first QuotedLength characters and marks the cut, so the message
        // stays short although the value has 100,000.
        Assert.Contains($"{value[..ContentException.QuotedLength]}...", error.Message);
        Assert.InRange(error.Message.Length, 0, 400);
    }

    [Fact]
    public void A_file_read_ahead_is_taken_by_the_next_load_alone()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Write("sample.yaml", "name: early");
        // The returned delegate is run at once, before the file is rewritten, so the text held for
        // the next load is the early one.
        ContentLoader.ReadAhead<Sample>(path)();
        folder.Write("sample.yaml", "name: late");

        Assert.Equal("early", ContentLoader.Load<Sample>(path).name);
        Assert.Equal("late", ContentLoader.Load<Sample>(path).name);
    }

    [Theory]
    [InlineData("name: a\ncolour: 1", "sample.yaml:2: colour: ")]
    [InlineData(null, "sample.yaml: no such file.")]
    public void A_fault_met_in_reading_ahead_is_reported_by_the_load(string? yaml, string message)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "sample.yaml");
        if (yaml is not null)
            folder.Write("sample.yaml", yaml);
        // Running this does not throw, even without a file; the fault is kept until Load asks for
        // the same path.
        ContentLoader.ReadAhead<Sample>(path)();

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load<Sample>(path));
        // Combining puts the folder before the whole message, which gives the full path that the
        // error starts with.
        Assert.StartsWith(Path.Combine(folder.Path, message), error.Message);
    }

    private sealed class TemporaryFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("content-").FullName;

        public string Write(string name, string text)
        {
            // The property Path hides the class of that name here, so the class needs its
            // namespace.
            var path = System.IO.Path.Combine(Path, name);
            File.WriteAllText(path, text);
            return path;
        }

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }

    public sealed class Sample
    {
        public required string name;
        public Color tint;
        public List<Piece> parts = [];

        public Curve Curve { get; init; } = new();
    }

    public abstract class Piece;

    public sealed class Wheel : Piece
    {
        [Range(1, 3)]
        public int size;
    }
}
