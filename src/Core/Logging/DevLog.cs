/*
 * Filters log lines by category and level, puts the category's tag in front and writes them out.
 * Plain messages go through Inform, warnings, errors and assertions through LogSevere, and
 * exceptions through Report. These three ask ShouldLog first, so a filtered line reaches neither
 * the output nor, for the severe kinds, the subscribers of OnSevereLog. The entry points marked
 * Conditional vanish from calling code that is compiled without their symbol, while LogSevere and
 * the helpers are always compiled in.
 */
using System.Diagnostics;
using System.Globalization;
using Skarvo.Platform.Diagnostics;

namespace Nolu.Logging;

/// <summary>
/// Log lines with the category as an argument. A class that logs often implements <see cref="ILogControl"/> instead.
/// </summary>
public static class DevLog
{
    private const int PieceLength = 512;

    /// <summary>
    /// The tag is what CategoryToTag returns, and the message comes without it; for an exception
    /// the message is the exception's full text.
    /// </summary>
    public delegate void LogEvent(LogType logType, string tag, string message);

    /// <summary>Raised for each warning, error, assertion and exception that this class writes.</summary>
    public static event LogEvent? OnSevereLog;

    public static LogLevelAsset LogControl => LogLevelAsset.Instance;

    public static string CategoryToTag(string category) => LogExtensions.CategoryToTag(category);

    /// <summary>
    /// Without the symbol the compiler drops the whole call, including the evaluation of its
    /// arguments, so an argument must not do work that the program relies on.
    /// </summary>
    [Conditional(LogSwitch.Debug)]
    public static void Log(string category, string message) => Inform(null, category, message);

    /// <summary>
    /// A call without arguments binds to the overload above, so braces in a plain message are left
    /// alone. Here the text is formatted before the level is checked, so a filtered line still pays
    /// for it.
    /// </summary>
    [Conditional(LogSwitch.Debug)]
    public static void Log(string category, string format, params object?[] arguments) =>
        Inform(null, category, FormatSafely(format, arguments));

    [Conditional(LogSwitch.Debug)]
    public static void Log(SceneObject context, string category, string message) => Inform(context, category, message);

    [Conditional(LogSwitch.Debug)]
    public static void Log(SceneObject context, string category, string format, params object?[] arguments) =>
        Inform(context, category, FormatSafely(format, arguments));

    [Conditional(LogSwitch.Warning)]
    public static void LogWarning(string category, string message) => LogSevere(LogType.Warning, category, message);

    [Conditional(LogSwitch.Warning)]
    public static void LogWarning(string category, string format, params object?[] arguments) =>
        LogSevere(LogType.Warning, category, FormatSafely(format, arguments));

    [Conditional(LogSwitch.Warning)]
    public static void LogWarning(SceneObject context, string category, string message) =>
        LogSevere(context, LogType.Warning, category, message);

    [Conditional(LogSwitch.Warning)]
    public static void LogWarning(SceneObject context, string category, string format, params object?[] arguments) =>
        LogSevere(context, LogType.Warning, category, FormatSafely(format, arguments));

    [Conditional(LogSwitch.Error)]
    public static void LogError(string category, string message) => LogSevere(LogType.Error, category, message);

    [Conditional(LogSwitch.Error)]
    public static void LogError(string category, string format, params object?[] arguments) =>
        LogSevere(LogType.Error, category, FormatSafely(format, arguments));

    [Conditional(LogSwitch.Error)]
    public static void LogError(SceneObject context, string category, string message) =>
        LogSevere(context, LogType.Error, category, message);

    [Conditional(LogSwitch.Error)]
    public static void LogError(SceneObject context, string category, string format, params object?[] arguments) =>
        LogSevere(context, LogType.Error, category, FormatSafely(format, arguments));

    /// <summary>
    /// Assertions share the switch and the level of errors, but keep their own log type in the
    /// output and in the event.
    /// </summary>
    [Conditional(LogSwitch.Error)]
    public static void LogAssert(string category, string message) => LogSevere(LogType.Assert, category, message);

    [Conditional(LogSwitch.Error)]
    public static void LogAssert(string category, string format, params object?[] arguments) =>
        LogSevere(LogType.Assert, category, FormatSafely(format, arguments));

    [Conditional(LogSwitch.Error)]
    public static void LogAssert(SceneObject context, string category, string message) =>
        LogSevere(context, LogType.Assert, category, message);

    [Conditional(LogSwitch.Error)]
    public static void LogAssert(SceneObject context, string category, string format, params object?[] arguments) =>
        LogSevere(context, LogType.Assert, category, FormatSafely(format, arguments));

    /// <summary>
    /// Goes through Report rather than LogSevere, because the output needs the exception object and
    /// not just a text.
    /// </summary>
    [Conditional(LogSwitch.Error)]
    public static void LogException(string category, Exception exception) => Report(null, category, exception);

    [Conditional(LogSwitch.Error)]
    public static void LogException(SceneObject context, string category, Exception exception) =>
        Report(context, category, exception);

    public static void LogSevere(LogType logType, string category, string message) =>
        LogSevere(null, logType, category, message);

    /// <summary>
    /// The common end of the warning, error and assertion overloads. A log type that ToLogLevel
    /// does not know throws before anything is written.
    /// </summary>
    public static void LogSevere(SceneObject? context, LogType logType, string category, string message)
    {
        if (!ShouldLog(category, ToLogLevel(logType)))
            return;

        var tag = CategoryToTag(category);
        LogOutput.Write(logType, $"{tag}: {message}", context);
        // Handlers run synchronously inside the logging call, after the line is written, so what
        // they throw reaches the code that logged.
        OnSevereLog?.Invoke(logType, tag, message);
    }

    /// <summary>
    /// Folds the log types into the levels that the filter knows: an assertion, for example, is let
    /// through or held back exactly as an error is.
    /// </summary>
    public static LogLevel ToLogLevel(LogType logType) => logType switch
    {
        LogType.Error or LogType.Assert or LogType.Exception => LogLevel.Error,
        LogType.Warning => LogLevel.Warning,
        LogType.Log => LogLevel.Info,
        _ => throw new ArgumentOutOfRangeException(nameof(logType), logType, null),
    };

    /// <summary>
    /// Composite formatting that describes a bad format in its result, where it would otherwise throw.
    /// </summary>
    public static string FormatSafely(string? format, params object?[]? arguments)
    {
        try
        {
            // Checked inside the try, so that a null ends as a note in the returned text. The
            // array itself is null when a caller passes a bare null for the arguments.
            ArgumentNullException.ThrowIfNull(format);
            ArgumentNullException.ThrowIfNull(arguments);
            // The invariant culture keeps lines alike on every machine: 1.5 is written with a
            // point whatever the system's language.
            return string.Format(CultureInfo.InvariantCulture, format, arguments);
        }
        catch (ArgumentNullException error)
        {
            var note = $"(ARGUMENT NULL EXCEPTION: {error.Message})";
            // Keeps the raw format when there is one, so the line can still be traced to its call.
            return format is null ? note : $"{format} {note}";
        }
        catch (FormatException error)
        {
            // For example, "{0} of {1}" with the single argument 3 lands here, and the unformatted
            // text is returned with the error behind it.
            return $"{format} (FORMAT EXCEPTION: {error.Message})";
        }
    }

    /// <summary>Writes an assertion, whose only use is the stack trace that comes with it.</summary>
    public static void TraceHelper() => LogOutput.Write(LogType.Assert, "TRACE HELPER");

    /// <summary>
    /// Hands the message to the callback in order, in pieces of at most PieceLength characters:
    /// 1100 characters give pieces of 512, 512 and 76. An empty message gives no call.
    /// </summary>
    public static void LogLongMessage(string message, Action<string> callback)
    {
        foreach (var piece in message.Chunk(PieceLength))
            callback(new string(piece));
    }

    /// <summary>
    /// The filter takes an adapter and not a bare name, so the category is wrapped for each check.
    /// </summary>
    private static bool ShouldLog(string category, LogLevel level) =>
        LogControl.ShouldLog(new LogAdapter(category), level);

    private static void Inform(SceneObject? context, string category, string message)
    {
        // Tag and line are built only once the filter has agreed. OnSevereLog is not raised for
        // this level.
        if (ShouldLog(category, LogLevel.Info))
            LogOutput.Write(LogType.Log, $"{CategoryToTag(category)}: {message}", context);
    }

    private static void Report(SceneObject? context, string category, Exception exception)
    {
        if (!ShouldLog(category, LogLevel.Error))
            return;

        // The context's text takes the place of the category here, and the category is used when
        // there is no context. The event below gets the category's tag in both cases.
        EngineLog.Exception(exception, context?.ToString() ?? category);
        OnSevereLog?.Invoke(LogType.Exception, CategoryToTag(category), exception.ToString());
    }
}
