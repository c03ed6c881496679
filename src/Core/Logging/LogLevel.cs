namespace Nolu.Logging;

/// <summary>How much a category writes: a line passes when its category's level is at least its own.</summary>
public enum LogLevel
{
    None = 0,
    Error = 1,
    Warning = 2,
    Info = 3,
    Verbose = 4,
}
