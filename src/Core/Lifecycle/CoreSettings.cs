using Nolu.SaveSystem;

namespace Nolu.Lifecycle;

/// <summary>The authored side of the core: how it saves, and which log lines carry a stack trace.</summary>
public sealed class CoreSettings : SaveSettings
{
    public StackTraceVerbosity stackTraceVerbosity = new();
}
