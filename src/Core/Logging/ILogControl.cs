namespace Nolu.Logging;

/// <summary>Something that writes log lines under a fixed category, through <see cref="LogExtensions"/>.</summary>
public interface ILogControl
{
    string LogCategory { get; }
}
