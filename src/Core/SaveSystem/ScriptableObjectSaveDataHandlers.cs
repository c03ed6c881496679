/*
 * Registers its handlers with the running core's save manager, then shuts them down in the same
 * order when the core does.
 */
using Nolu.Collections;
using Nolu.Lifecycle;

namespace Nolu.SaveSystem;

/// <summary>The collection that registers the save handlers which are not services, and shuts them down.</summary>
public sealed class ScriptableObjectSaveDataHandlers : ObjectCollection<ScriptableObjectSaveHandler>
{
    public ScriptableObjectSaveDataHandlers(params ScriptableObjectSaveHandler[] handlers) => assets = handlers;

    public override void Initialize()
    {
        var core = Core.Running;
        foreach (var handler in assets)
        {
            // Registering comes first because it loads the handler at once if the store is already
            // loaded.
            core.SaveManager.RegisterSaveGameHandler(handler);
            handler.Initialize();
        }

        core.OnShutdown += OnCoreShutdown;
    }

    private void OnCoreShutdown()
    {
        // Unsubscribing keeps a later Initialize from leaving two subscriptions.
        Core.Running.OnShutdown -= OnCoreShutdown;
        foreach (var handler in assets)
            handler.Shutdown();
    }
}
