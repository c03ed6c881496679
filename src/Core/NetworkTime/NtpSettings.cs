namespace Nolu.NetworkTime;

/// <summary>Whom to ask for the time, and how patiently.</summary>
/// <param name="AttemptDelay">The pause after every failed attempt.</param>
public sealed record NtpSettings(string Host, int Port, int MaxRetries, TimeSpan AttemptDelay, TimeSpan Timeout)
{
    private const int DefaultPort = 123;
    private const int DefaultAttempts = 3;

    /// <summary>The usual settings for "host" or "host:port"; null for an empty or malformed address.</summary>
    public static NtpSettings? For(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)
            || !Uri.TryCreate($"udp://{address.Trim()}", UriKind.Absolute, out var uri))
            return null;

        var port = uri.IsDefaultPort ? DefaultPort : uri.Port;
        return new(uri.IdnHost, port, DefaultAttempts, TimeSpan.FromSeconds(7), TimeSpan.FromSeconds(5));
    }
}
