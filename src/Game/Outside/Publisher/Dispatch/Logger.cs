using Skarvo.Platform.Diagnostics;

namespace Varlen.Tessik.Halvik;

/// <summary>A logger for one class, whose information lines can be switched on; errors are always written.</summary>
public sealed class Logger(Type classType)
{
    private readonly string _type = classType.FullName ?? classType.Name;

    public bool Enable { get; set; }

    public void Info(string message)
    {
        if (Enable)
            EngineLog.Info($"[INFO][{_type}] {message}");
    }

    public void Error(string message) => EngineLog.Error($"[ERR][{_type}] {message}");
}
