using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Nolu.NetworkTime;

/// <summary>
/// One SNTP exchange with one address. The server's transmit stamp is taken as the time, uncorrected.
/// </summary>
public static class NetworkTimeUtility
{
    private const int PacketLength = 48;
    private const int LargestReply = 1024;
    private const byte ClientRequest = 0x23;
    private const int ServerMode = 4;
    private const int LeapUnsynchronised = 3;
    private const int LastSynchronisedStratum = 15;
    private const int TransmitStampOffset = 40;

    private static readonly DateTime ntpEpoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <exception cref="SocketException">There was no answer within the time-out, in seconds.</exception>
    /// <exception cref="InvalidDataException">The answer was not that of a synchronised server.</exception>
    public static DateTime GetNetworkTime(IPEndPoint ipEndPoint, float timeout)
    {
        ArgumentNullException.ThrowIfNull(ipEndPoint);
        Span<byte> packet = new byte[LargestReply];
        packet[0] = ClientRequest;

        using var socket = new Socket(ipEndPoint.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = (int)TimeSpan.FromSeconds(timeout).TotalMilliseconds;
        socket.Connect(ipEndPoint);
        socket.Send(packet[..PacketLength]);
        return ReadReply(packet[..socket.Receive(packet)]);
    }

    /// <summary>The host's addresses, or null when its name cannot be resolved.</summary>
    public static async Task<IPAddress[]?> GetHostIPsAsync(string ntpServer)
    {
        try
        {
            return await Dns.GetHostAddressesAsync(ntpServer).ConfigureAwait(false);
        }
        catch (SocketException)
        {
            return null;
        }
    }

    internal static DateTime ReadReply(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketLength)
            throw new InvalidDataException("The reply is too short.");

        var (leap, mode, stratum) = (reply[0] >> 6, reply[0] & 0b111, reply[1]);
        if (mode != ServerMode || leap == LeapUnsynchronised || stratum is 0 or > LastSynchronisedStratum)
            throw new InvalidDataException("The reply is not from a synchronised server.");

        var stamp = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitStampOffset..]);
        if (stamp == 0)
            throw new InvalidDataException("The reply carries no time.");

        // The seconds wrap in 2036. A count in the lower half would be before 1968, so it belongs to the next era.
        var seconds = (long)(stamp >> 32);
        if (seconds <= int.MaxValue)
            seconds += 1L << 32;

        var milliseconds = (uint)stamp * 1000L >> 32;
        return ntpEpoch + TimeSpan.FromSeconds(seconds, milliseconds);
    }
}
