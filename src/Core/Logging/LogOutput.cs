using System.Diagnostics;
using Skarvo.Platform.Diagnostics;

namespace Nolu.Logging;

/// <summary>Hands the lines that passed the level filter to the engine's log.</summary>
public static class LogOutput
{
    private static int tracedTypes = Bit(LogType.Assert);

    /// <summary>Chooses whether lines of a kind are followed by the stack of the code that wrote them.</summary>
    public static void SetStackTrace(LogType logType, bool isOn) =>
        tracedTypes = isOn ? tracedTypes | Bit(logType) : tracedTypes & ~Bit(logType);

    internal static void Write(LogType logType, string line, SceneObject? context = null)
    {
        if (context is not null)
            line += $" ({context})";
        if ((tracedTypes & Bit(logType)) != 0)
            line += $"\n{new StackTrace(skipFrames: 1, fNeedFileInfo: true)}";

        var severity = logType switch
        {
            LogType.Log => LogSeverity.Info,
            LogType.Warning => LogSeverity.Warning,
            _ => LogSeverity.Error,
        };
        EngineLog.Write(new LogEntry(severity, line));
    }

    private static int Bit(LogType logType) => 1 << (int)logType;
}
