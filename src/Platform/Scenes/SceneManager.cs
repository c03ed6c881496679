using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Scenes;

/// <summary>Holds the one active scene and the nodes that outlive it.</summary>
public static class SceneManager
{
    private static SceneLoad? pending;
    private static Node? root;

    /// <summary>Raised once a scene's components are created and enabled, before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Null until the first scene is loaded.</summary>
    public static Scene? ActiveScene { get; private set; }

    /// <summary>The top of the active scene.</summary>
    public static Node Root => root ??= NewRoot("Scene");

    /// <summary>The top of all that survives a scene load.</summary>
    public static Node PersistentRoot => field ??= NewRoot("Persistent");

    /// <summary>Asks for a scene, in place of any that was asked for before and is not in yet.</summary>
    public static SceneLoad Load(Scene scene) => pending = new SceneLoad(scene);

    /// <summary>Every component of a type in the game. This walks the whole tree: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = PersistentRoot.GetAllInChildren<T>(includeInactive);
        Root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first of <see cref="FindAll{T}"/>.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => PersistentRoot.GetInChildren<T>(includeInactive) ?? Root.GetInChildren<T>(includeInactive);

    internal static void ActivatePendingScene()
    {
        if (pending is not { AllowActivation: true } load)
            return;

        pending = null;
        root?.DestroyImmediately();
        root = new Node(load.Scene.Name);
        ActiveScene = load.Scene;
        try
        {
            load.Scene.Build(root);
            root.BecomeSceneRoot();
            load.IsDone = true;
            SceneLoaded?.Invoke(load.Scene);
        }
        catch (Exception exception)
        {
            // The old scene is gone, so going on would leave the player with an empty window.
            EngineLog.Exception(exception, $"Loading the scene '{load.Scene.Name}'");
            Engine.Fail(exception);
        }
    }

    /// <summary>Calls every component on an active node, enabled or not.</summary>
    internal static void Broadcast(Action<Component> callback)
    {
        foreach (var component in FindAll<Component>().OrderBy(component => component.ExecutionOrder))
        {
            if (component.Exists() && component.Node.ActiveInHierarchy)
                component.Call(callback);
        }
    }

    internal static void DestroyAll()
    {
        Root.DestroyImmediately();
        PersistentRoot.DestroyImmediately();
    }

    private static Node NewRoot(string name)
    {
        var node = new Node(name);
        node.BecomeSceneRoot();
        return node;
    }
}
