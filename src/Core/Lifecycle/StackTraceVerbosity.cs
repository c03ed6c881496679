using Nolu.Logging;

namespace Nolu.Lifecycle;

/// <summary>Which kinds of log line are followed by the stack of the code that wrote them.</summary>
public sealed class StackTraceVerbosity
{
    public bool log;
    public bool warning;
    public bool error;
    public bool assert = true;

    /// <summary>An exception brings the stack of its throw in any case.</summary>
    public bool exception;

    public void Apply()
    {
        LogOutput.SetStackTrace(LogType.Log, log);
        LogOutput.SetStackTrace(LogType.Warning, warning);
        LogOutput.SetStackTrace(LogType.Error, error);
        LogOutput.SetStackTrace(LogType.Assert, assert);
        LogOutput.SetStackTrace(LogType.Exception, exception);
    }
}
