using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Nolu.NetworkTime;

namespace Nolu.Tests.Clock;

/// <summary>A time server on this machine, which gives whatever reply it is told to.</summary>
internal sealed class LoopbackTimeServer : IDisposable
{
    public const uint NewYear2024 = 3_913_056_000;

    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private int requests;

    public LoopbackTimeServer(byte[]? reply)
    {
        Reply = reply;
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>Null keeps it silent.</summary>
    public byte[]? Reply { get; set; }

    public int Requests => requests;

    public NtpSettings Settings => new(
        "127.0.0.1", ((IPEndPoint)socket.Client.LocalEndPoint!).Port, MaxRetries: 3, AttemptDelay: TimeSpan.Zero,
        Timeout: TimeSpan.FromSeconds(Reply is null ? 0.02 : 30));

    public static byte[] Packet(uint seconds = NewYear2024, uint fraction = 0, byte header = 0x24, byte stratum = 2)
    {
        var packet = new byte[48];
        (packet[0], packet[1]) = (header, stratum);
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), (ulong)seconds << 32 | fraction);
        return packet;
    }

    public void Dispose() => socket.Dispose();

    // Serves from the socket itself: the client drops its socket when disposed, and a receive then fails with an
    // error of its own rather than the socket's.
    private void Serve()
    {
        var listener = socket.Client;
        var buffer = new byte[512];
        try
        {
            while (true)
            {
                EndPoint client = new IPEndPoint(IPAddress.Any, 0);
                var length = listener.ReceiveFrom(buffer, ref client);
                if (length != 48 || buffer[0] != 0x23)
                    continue;

                Interlocked.Increment(ref requests);
                if (Reply is { } reply)
                    listener.SendTo(reply, client);
            }
        }
        catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
        {
        }
    }
}
