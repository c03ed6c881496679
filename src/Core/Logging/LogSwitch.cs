namespace Nolu.Logging;

/// <summary>
/// The build symbols that keep log calls. Where one is undefined, the calls of its group vanish from the build
/// together with their arguments.
/// </summary>
internal static class LogSwitch
{
    public const string Debug = "DEVLOG_DEBUG";
    public const string Warning = "DEVLOG_WARNING";
    public const string Error = "DEVLOG_ERROR";
}
