/*
 * Runs the time client against a LoopbackTimeServer, whose Reply decides what comes back and whose
 * Requests counts the tries. The server's Settings point the client at it and allow three tries
 * with no delay between them. The last theory needs no server and checks only how an address is
 * parsed.
 */
using Nolu.NetworkTime;
using static Nolu.Tests.Clock.LoopbackTimeServer;

namespace Nolu.Tests.Clock;

public sealed class TimeClientTests
{
    /// <summary>
    /// Each row spoils one thing in an otherwise good packet, the first by cutting it to 47 of its
    /// 48 bytes.
    /// </summary>
    public static TheoryData<string, byte[]> BadReplies => new()
    {
        { "too short", Packet()[..47] },
        { "from a client", Packet(header: 0x23) },
        { "clock not set", Packet(header: 0xE4) },
        { "told to go away", Packet(stratum: 0) },
        { "unsynchronised", Packet(stratum: 16) },
        { "no stamp", Packet(seconds: 0) },
    };

    /// <summary>
    /// The fraction counts in units of 1/2^32 second, so 1u &lt;&lt; 31 is half a second. The
    /// largest one is cut to 999 milliseconds, not rounded up to the next second. A stamp of 1 is
    /// read as one second after the 32-bit counter wraps in 2036.
    /// </summary>
    [Theory]
    [InlineData(NewYear2024, 1u << 31, "2024-01-01T00:00:00.5000000Z")]
    [InlineData(NewYear2024, uint.MaxValue, "2024-01-01T00:00:00.9990000Z")]
    [InlineData(1, 0, "2036-02-07T06:28:17.0000000Z")]
    public async Task A_good_reply_gives_its_transmit_time(uint seconds, uint fraction, string time)
    {
        using var server = new LoopbackTimeServer(Packet(seconds, fraction));

        var answer = await new NtpServerUtility(server.Settings).GetTimeFromNtpAsync(default);

        Assert.Equal((TimeStatus.Success, time, 1), (answer.timeStatus, answer.time.ToString("O"), server.Requests));
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public async Task A_bad_reply_is_a_failed_try(string fault, byte[] reply)
    {
        using var server = new LoopbackTimeServer(reply);
        var client = new NtpServerUtility(server.Settings);

        Assert.False((await client.GetTimeFromNtpAsync(default)).confidenceIsHigh, fault);
        Assert.Equal(3, server.Requests);

        // The same client is used again, so its three failures must not stop it from asking.
        server.Reply = Packet();
        Assert.True(
            (await client.GetTimeFromNtpAsync(default)).confidenceIsHigh, "A server that recovers is asked again.");
    }

    [Fact]
    public async Task A_silent_server_fails_the_request()
    {
        // A null reply also shortens the timeout in Settings to 0.02 seconds, which keeps the test
        // quick.
        using var server = new LoopbackTimeServer(reply: null);

        var answer = await new NtpServerUtility(server.Settings).GetTimeFromNtpAsync(default);

        Assert.Equal(TimeStatus.Failed, answer.timeStatus);
    }

    /// <summary>
    /// Port 123 is the default. Spaces and the brackets of an IPv6 address are dropped, and an
    /// empty address or a port that is no number or above 65535 gives null.
    /// </summary>
    [Theory]
    [InlineData("time.example", "time.example", 123)]
    [InlineData(" 127.0.0.1:8123 ", "127.0.0.1", 8123)]
    [InlineData("[::1]:8123", "::1", 8123)]
    [InlineData("", null, null)]
    [InlineData("host:port", null, null)]
    [InlineData("time.example:99999", null, null)]
    public void An_address_may_carry_a_port(string address, string? host, int? port) =>
        Assert.Equal((host, port), (NtpSettings.For(address)?.Host, NtpSettings.For(address)?.Port));
}
