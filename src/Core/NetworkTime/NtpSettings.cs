using Skarvo.Platform.Outside;

namespace Nolu.NetworkTime;

/// <summary>Whom to ask for the time, and how patiently.</summary>
/// <param name="AttemptDelay">The pause after every failed attempt.</param>
public sealed record NtpSettings(string Host, int Port, int MaxRetries, TimeSpan AttemptDelay, TimeSpan Timeout)
{
    private const int DefaultPort = 123;
    private const int DefaultAttempts = 3;

    /// <summary>The usual settings for "host" or "host:port"; null for an empty or malformed address.</summary>
    public static NtpSettings? For(string? address) =>
        NetworkAddress.TryParse(address, DefaultPort, out var host, out var port)
            ? new(host, port, DefaultAttempts, TimeSpan.FromSeconds(7), TimeSpan.FromSeconds(5))
            : null;
}
