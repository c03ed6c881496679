namespace Nolu.Lifecycle;

/// <summary>A long-lived feature that the core initialises at start-up and disables at shutdown.</summary>
public interface IWexaService
{
    bool IsInitialized { get; }

    /// <summary>
    /// Every listed service exists by now; those listed earlier are initialised. No save is loaded yet.
    /// </summary>
    void Initialize();

    void Disable();
}
