namespace Nolu.Lifecycle;

/// <summary>Where the core is in its life. Only <see cref="Initialized"/> allows saving.</summary>
public enum InitializationState
{
    NotInitialized,
    Initializing,
    Restarting,
    Initialized,
    ShuttingDown,
    ShutDown,
}
