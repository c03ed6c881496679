using Nolu.Lifecycle;

namespace CoreInitialization;

/// <summary>A start-up step that runs once the save is loaded, ahead of the actions waiting for the core.</summary>
public abstract class CoreInitializedEventListener
{
    public abstract void OnInitialize(Core core);
}
