using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Devices;

/// <summary>The program's identity, and its way out to other programs.</summary>
public static class Application
{
    public const string Name = "Skarvo";
    public const string Identifier = "games.skarvo";

#if DEBUG
    public static bool IsDevelopmentBuild => true;
#else
    public static bool IsDevelopmentBuild => false;
#endif

    /// <summary>Major, minor and patch, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>Opens a web or mail address with the system's opener. Anything else is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            return Engine.Host.OpenLink(uri);

        EngineLog.Warning($"'{address}' is not a web or mail address and was not opened.");
        return false;
    }
}
