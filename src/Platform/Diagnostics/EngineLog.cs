namespace Skarvo.Platform.Diagnostics;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the exception behind it if there was one.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Message : $"{Message}: {Exception}";
}

/// <summary>The log under every other. Hosts decide where its lines go. Any thread may write.</summary>
public static class EngineLog
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogSeverity.Error, message));

    /// <param name="context">What was running when it was thrown.</param>
    public static void Exception(Exception exception, string context) =>
        Write(new LogEntry(LogSeverity.Error, context, exception));

    public static void Write(LogEntry entry) => Written?.Invoke(entry);
}
