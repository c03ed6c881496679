/*
 * Writes log lines for an object that names a category. The levelled methods ask the shared
 * LogLevelAsset whether the category's level lets the line through; WriteLog then puts the tag in
 * front and hands the line to LogOutput. WriteLog and WriteLogLong skip that test, so call them
 * directly only for lines that must appear at every level.
 */
using System.Diagnostics;

namespace Nolu.Logging;

/// <summary>Log lines under an object's own category. None of these raises <see cref="DevLog.OnSevereLog"/>.</summary>
public static class LogExtensions
{
    public static LogLevelAsset LogControl => LogLevelAsset.Instance;

    /// <summary>
    /// Fills the category into the cached tag format: "[GAME][{0}]" with "Shop" gives
    /// "[GAME][Shop]".
    /// </summary>
    public static string CategoryToTag(string category) => LogControl.TagFormatCache.Replace("{0}", category);

    /// <summary>
    /// Not a pure read: a category without a stored level gets the build's default stored under its
    /// name.
    /// </summary>
    public static LogLevel GetLogLevel(this ILogControl logger) => LogControl.GetLogLevel(logger);

    public static void SetLogLevel(this ILogControl logger, LogLevel level) => LogControl.SetLogLevel(logger, level);

    [Conditional(LogSwitch.Debug)]
    public static void Log(this ILogControl logger, string message) =>
        logger.WriteAt(LogLevel.Info, LogType.Log, message);

    [Conditional(LogSwitch.Debug)]
    public static void LogVerbose(this ILogControl logger, string message) =>
        logger.WriteAt(LogLevel.Verbose, LogType.Log, message);

    [Conditional(LogSwitch.Debug)]
    public static void LogLong(this ILogControl logger, string longMessage)
    {
        // The test runs once for the whole text, so its pieces are written together or not at all.
        if (LogControl.ShouldLog(logger, LogLevel.Info))
            logger.WriteLogLong(longMessage);
    }

    [Conditional(LogSwitch.Debug)]
    public static void LogLongVerbose(this ILogControl logger, string longMessage)
    {
        if (LogControl.ShouldLog(logger, LogLevel.Verbose))
            logger.WriteLogLong(longMessage);
    }

    [Conditional(LogSwitch.Warning)]
    public static void LogWarning(this ILogControl logger, string message) =>
        logger.WriteAt(LogLevel.Warning, LogType.Warning, message);

    [Conditional(LogSwitch.Error)]
    public static void LogError(this ILogControl logger, string message) =>
        logger.WriteAt(LogLevel.Error, LogType.Error, message);

    [Conditional(LogSwitch.Error)]
    public static void LogException(this ILogControl logger, Exception exception)
    {
        if (!LogControl.ShouldLog(logger, LogLevel.Error))
            return;

        logger.WriteLog(LogType.Exception, $"{exception.Message}\nStackTrace: {exception.StackTrace}");
        DevLog.TraceHelper();
    }

    /// <summary>Writes a line whatever the category's level.</summary>
    public static void WriteLog(this ILogControl logger, LogType logType, string message) =>
        LogOutput.Write(logType, $"{CategoryToTag(logger.LogCategory)}: {message}", logger as SceneObject);

    /// <summary>Writes a text in pieces of the authored length, whatever the category's level.</summary>
    public static void WriteLogLong(this ILogControl logger, string longMessage)
    {
        // Each piece becomes a line with its own tag: 1200 characters at a size of 512 give pieces
        // of 512, 512 and 176. An empty text writes nothing.
        foreach (var piece in longMessage.Chunk(LogControl.ChunkSize))
            logger.WriteLog(LogType.Log, new string(piece));
    }

    private static void WriteAt(this ILogControl logger, LogLevel level, LogType logType, string message)
    {
        if (LogControl.ShouldLog(logger, level))
            logger.WriteLog(logType, message);
    }
}
