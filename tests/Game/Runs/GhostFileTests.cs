/*
 * Checks ghost recordings as text and as files: how a sample is rounded, how a file is written,
 * converted from older layouts or refused, and what lies between two samples. The tests build JSON
 * by hand, pass it through Path2DRecording and compare frames in their text form of time, x, y,
 * turn and type. A headless host runs beneath each test, and its log is where a refused import has
 * to show up.
 */
using System.IO.Compression;
using System.Text;
using Game.Collections.Parts;
using Game.Runs.Ghosts;
using Newtonsoft.Json.Linq;
using Nolu.Clock;
using Skarvo.Platform.Storage;

namespace Game.Tests.Runs;

public sealed class GhostFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case has its own host, which
    /// Dispose ends.
    /// </summary>
    private readonly HeadlessHost host = new();

    private static string Zipped => Path2DRecording.GetPath("level", zipped: true);

    private static string Plain => Path2DRecording.GetPath("level", zipped: false);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The text holds thousandths of a second, hundredths of a unit and tenths of a degree. A time
    /// of 0.0125 is 12.5 and goes down to 12, while 0.0135 is 13.5 and goes up to 14. A turn of 720
    /// stays 7200, so full turns are not wrapped away.
    /// </summary>
    [Theory]
    [InlineData(1.2345f, 12.345f, -0.5f, 90.04f, "1234,1234,-50,900,2")]
    [InlineData(0.0125f, 0.125f, -0.125f, 720f, "12,12,-12,7200,2")]
    [InlineData(0.0135f, 0.135f, 0.025f, -0.25f, "14,14,2,-2,2")]
    public void A_sample_rounds_its_ties_to_even(float time, float x, float y, float turn, string text)
    {
        Assert.Equal(text, new Path2DFrame(time, new Vector2(x, y), turn, FrameType.Landing).StepAsText);
        // Spaces around the commas must be accepted on reading and be gone when written again.
        Assert.Equal(text, Path2DFrame.FromString(text.Replace(",", " , ")).StepAsText);
    }

    [Fact]
    public void A_saved_file_is_version_4_keeps_unknown_keys_and_replaces_the_plain_one()
    {
        AtomicFile.WriteText(
            Plain, """{ "version": 3, "vehicleID": 2, "steps": ["0,1,2,3,8"], "rider": { "a": [1] } }""");

        Path2DRecording.ImportFile(Plain, isZipped: false)?.ExportFile("level");

        using var text = new StreamReader(new GZipStream(File.OpenRead(Zipped), CompressionMode.Decompress));
        var file = JObject.Parse(text.ReadToEnd());
        // Fixes the order of the keys too: the known ones first, then "rider", which was carried
        // over from the input unread.
        Assert.Equal(
            "version timestamp runDuration realDuration vehicleID wheelID IntVehicleID IntWheelID steps rider",
            string.Join(' ', file.Properties().Select(key => key.Name)));
        // The vehicle read from "vehicleID" is written as a number under "IntVehicleID".
        Assert.Equal(
            (4, 2, "0,1,2,3,8"), ((int?)file["version"], (int?)file["IntVehicleID"], (string?)file["steps"]?[0]));
        Assert.Equal(CurrentTime.Utc, DateTime.FromBinary((long?)file["timestamp"] ?? 0).ToUniversalTime());
        // The export went to the zipped path, so a single file in the folder means that the plain
        // one was removed.
        Assert.Equal([Zipped], Directory.GetFiles(DataFolder.PathOf("ghosts")));
    }

    /// <summary>
    /// Three older layouts of the same two points: lists of points nested once more, a flat list of
    /// points, and objects without a version.
    /// </summary>
    [Theory]
    [InlineData(""" "version": 1, "run": [[[30, 60, 10], [60, 30, 20]]] """)]
    [InlineData(""" "version": 1, "run": [[30, 60, 10], [60, 30, 20]] """)]
    [InlineData(""" "run": [{ "x": 30, "y": 60, "rotation": 10 }, { "x": 60, "y": 30, "rotation": 20 }] """)]
    public void The_previous_versions_files_convert(string keys)
    {
        var recording =
            Path2DRecording.DeserializeJsonData($$"""{ "runDuration": 2000, "characterId": 3, {{keys}} }""");

        // The first point becomes the origin and 30 old units make one new one, so x from 30 to 60
        // gives 100 hundredths. Both y and rotation change sign: 60 down to 30 gives +100, and 10
        // degrees gives -100 tenths. The 2,000 ms shared by two points put them 1,000 ms apart.
        Assert.Equal("0,0,0,-100,0 1000,100,100,-200,0", string.Join(' ', recording.Frames ?? []));
        Assert.Equal(
            (2, (VehicleID)3, true), (recording.runDuration, recording.vehicleID, recording.ShouldApplyOffset));
    }

    /// <summary>
    /// Some of these are valid JSON and fail only on content: four fields instead of five, an
    /// unknown frame type, times that run backwards, or positions far beyond any track.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "steps": ["0,0,0,0,0" """)]
    [InlineData("""{ "steps": ["0,0,0,0"] }""")]
    [InlineData("""{ "steps": [null] }""")]
    [InlineData("""{ "steps": ["0,0,0,0,55"] }""")]
    [InlineData("""{ "steps": ["9,0,0,0,0", "8,0,0,0,0"] }""")]
    [InlineData("""{ "steps": ["0,2000000000,0,0,0"] }""")]
    [InlineData("""{ "runDuration": NaN, "steps": ["0,0,0,0,0"] }""")]
    [InlineData("""{ "version": 1, "run": [[1, 2], [3]] }""")]
    [InlineData("""{ "version": 1, "run": [7, 8], "characterId": {} }""")]
    [InlineData("""{ "version": 1, "run": [[0, 0, 0], [1e30, 0, 0]] }""")]
    [InlineData("""{ "run": "far" }""")]
    [InlineData("""{ "run": [1, 2] }""")]
    public void A_malformed_or_absurd_file_is_logged_and_gives_no_recording(string text) => AssertRefused(Zip(text));

    [Fact]
    public void So_does_one_that_is_cut_short_or_unpacks_without_end()
    {
        var whole = Zip("""{ "steps": ["0,0,0,0,0"] }""");
        // Gzip ends in an eight-byte checksum and length, so this cut leaves the packed data whole
        // and damages only the trailer. The next one, at 14 bytes, cuts into the data just after
        // the ten-byte header.
        AssertRefused(whole[..^3]);
        AssertRefused(whole[..14]);
        // Valid JSON followed by 17 MiB of spaces, which packs very small, so only its unpacked
        // size can be the reason to refuse it.
        AssertRefused(Zip("{}" + new string(' ', 17 << 20)));
    }

    /// <summary>
    /// At 1.5 s x is halfway from 100 to 300, and the turn from 350 to 10 degrees passes through
    /// 360 instead of going back through 180. At 2.1 s the next sample is a death, so it is given
    /// at once, without blending. Past the end the last sample stays.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "1500,200,0,3600,0")]
    [InlineData(2.1f, "3000,900,0,0,100")]
    [InlineData(9f, "3000,900,0,0,100")]
    public void Between_samples_the_bike_turns_the_short_way_and_jumps_to_a_death(float time, string expected)
    {
        var recording = Path2DRecording.DeserializeJsonData(
            """{ "version": 4, "steps": ["1000,100,0,3500,0", "2000,300,0,100,0", "3000,900,0,0,100"] }""");

        Assert.True(recording.TryGetInterpolatedData(time, out var frame, out _));
        Assert.Equal(expected, frame.StepAsText);
    }

    private static byte[] Zip(string text)
    {
        using var packed = new MemoryStream();
        // The inner using closes the gzip stream before ToArray, because its last block and
        // trailer are written only on closing.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    private void AssertRefused(byte[] content)
    {
        AtomicFile.Write(Zipped, content);
        // Remembers the length of the log, so that only entries made by this import can satisfy
        // the check.
        var logged = host.Log.Count;

        Assert.Null(Path2DRecording.ImportFile(Zipped, isZipped: true));
        Assert.Contains(host.Log.Skip(logged), entry => entry.Message.Contains("ImportFile: failed to import"));
    }
}
