/*
 * Checks the two ways into the log, a LogAdapter made for one category and the static DevLog,
 * which share levels by category name. The headless host collects the written lines, so tests
 * count and read them there.
 */
using Nolu.Logging;

namespace Nolu.Tests.Logging;

public sealed class LoggingTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { ToleratesErrors = true });
    private readonly LogAdapter shop = new("Shop");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each run sends two warnings or errors through each facade: Error lets through LogError and
    /// LogException, Warning lets through all four, None nothing.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.None, 0)]
    [InlineData(LogLevel.Error, 2)]
    [InlineData(LogLevel.Warning, 4)]
    public void Both_facades_share_a_category_s_level(LogLevel level, int lines)
    {
        shop.SetLogLevel(level);

        shop.LogWarning("w");
        shop.LogError("e");
        DevLog.LogWarning("Shop", "w");
        DevLog.LogException("Shop", new InvalidOperationException());

        Assert.Equal(lines, host.Log.Count);
    }

    [Fact]
    public void Only_the_static_facade_raises_the_severe_event()
    {
        List<(LogType, string, string)> raised = [];
        DevLog.OnSevereLog += (type, tag, message) => raised.Add((type, tag, message));

        // Sent first so that an event raised by the adapter would show up as an extra entry in the
        // list.
        shop.LogWarning("quiet");
        DevLog.LogWarning("Shop", "{0} left", 3);

        Assert.Equal([(LogType.Warning, "[SKARVO][Shop]", "3 left")], raised);
        Assert.Equal("[SKARVO][Shop]: 3 left", host.Log[^1].Message);
    }

    [Fact]
    public void A_bad_format_is_described_and_does_not_throw()
    {
        // The format asks for an argument that is not given, so the text comes back with the
        // reason attached.
        Assert.StartsWith("id {0} (FORMAT EXCEPTION: ", DevLog.FormatSafely("id {0}"));
        Assert.StartsWith("(ARGUMENT NULL EXCEPTION: ", DevLog.FormatSafely(null, 1));
    }

    [Fact]
    public void A_long_text_is_written_in_pieces()
    {
        shop.WriteLogLong(new string('x', 1100));

        // 1100 characters split into 512, 512 and a rest of 76; counting only the x leaves out
        // whatever prefix a line carries.
        Assert.Equal([512, 512, 76], host.Log.Select(line => line.Message.Count('x')));
    }
}
