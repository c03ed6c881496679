using System.Diagnostics.CodeAnalysis;

namespace Skarvo.Platform.Outside;

/// <summary>A server as a player writes it: a host name or an IP address, and optionally a colon and a port.</summary>
public static class NetworkAddress
{
    /// <summary>False for anything else, such as a blank in the name, a path or a port outside 1 to 65535.</summary>
    public static bool TryParse(string? text, int defaultPort, [NotNullWhen(true)] out string? host, out int port)
    {
        (host, port) = (null, 0);
        if (string.IsNullOrWhiteSpace(text)
            || !Uri.TryCreate($"udp://{text.Trim()}", UriKind.Absolute, out var uri)
            || uri.PathAndQuery != "/" || uri.UserInfo.Length > 0 || uri.Fragment.Length > 0)
        {
            return false;
        }

        port = uri.IsDefaultPort ? defaultPort : uri.Port;
        host = uri.IdnHost;
        return port is > 0 and <= ushort.MaxValue && host.Length > 0;
    }
}
