using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Scenes;

/// <summary>Holds the one active scene and the nodes that outlive it.</summary>
public static class SceneManager
{
    private static SceneLoad? pending;
    private static Node? root;

    // The top of a scene while its builder runs, which is where whatever the builder spawns belongs.
    private static Node? building;

    /// <summary>Raised once a scene's components are created and enabled, before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Null until the first scene is loaded.</summary>
    public static Scene? ActiveScene { get; private set; }

    /// <summary>The top of the active scene, or of the scene that is being built.</summary>
    public static Node Root => building ?? (root ??= NewRoot("Scene"));

    /// <summary>The top of all that survives a scene load.</summary>
    public static Node PersistentRoot => field ??= NewRoot("Persistent");

    /// <summary>
    /// Asks for a scene, in place of any that was asked for before and is not in yet. A load that is held is built
    /// from the start of the next frame on, beside the active scene, so that the hold covers the building: none of the
    /// new scene is created, enabled or found until it replaces the old one. A load that is not held is built as it
    /// comes in, once the old scene is gone.
    /// </summary>
    public static SceneLoad Load(Scene scene)
    {
        pending?.Discard();
        return pending = new SceneLoad(scene);
    }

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

    /// <summary>Builds the scene that is asked for, a part a frame while it is held, and swaps it in once allowed.</summary>
    internal static void AdvancePendingScene()
    {
        if (pending is not { } load)
            return;

        if (!load.AllowActivation)
        {
            Build(load, wholly: false);
            return;
        }

        pending = null;
        if (!load.HasBegun)
        {
            // The old scene goes first, so that the builder finds none of it.
            root?.DestroyImmediately();
            root = load.Top;
            ActiveScene = load.Scene;
        }

        if (!Build(load, wholly: true))
            return;

        if (root != load.Top)
            root?.DestroyImmediately();
        root = load.Top;
        ActiveScene = load.Scene;
        try
        {
            root.BecomeSceneRoot();
            load.IsDone = true;
            SceneLoaded?.Invoke(load.Scene);
        }
        catch (Exception exception)
        {
            Fail(load, exception);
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
        pending?.Discard();
        pending = null;
        Root.DestroyImmediately();
        PersistentRoot.DestroyImmediately();
    }

    /// <returns>False when the builder threw, which ends the game.</returns>
    private static bool Build(SceneLoad load, bool wholly)
    {
        building = load.Top;
        try
        {
            load.Build(wholly);
            return true;
        }
        catch (Exception exception)
        {
            pending = null;
            Fail(load, exception);
            return false;
        }
        finally
        {
            building = null;
        }
    }

    // A scene that lacks a part would leave the player stuck, or with an empty window once the old one has gone.
    private static void Fail(SceneLoad load, Exception exception)
    {
        EngineLog.Exception(exception, $"Loading the scene '{load.Scene.Name}'");
        Engine.Fail(exception);
    }

    private static Node NewRoot(string name)
    {
        var node = new Node(name);
        node.BecomeSceneRoot();
        return node;
    }
}
