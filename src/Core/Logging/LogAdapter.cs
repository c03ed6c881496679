namespace Nolu.Logging;

/// <summary>A bare category as a logger, for code that has no object of its own to log through.</summary>
public readonly struct LogAdapter(string category) : ILogControl
{
    public string LogCategory => category;
}
