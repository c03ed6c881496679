using Skarvo.Platform.Hosting;

namespace ZundraTools.Core.DesignPatterns;

/// <summary>
/// A component of which one is registered at a time, the first: one made while another is registered is destroyed
/// with its node. The registered one outlives every scene. Nothing makes one on asking.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>The current instance, or null.</summary>
    public static T? Instance => _instance;

    /// <summary>Set once the game has begun to quit, after which no instance is registered.</summary>
    protected static bool onApplicationQuit => Engine.IsQuitting;

    /// <summary>
    /// Registers <paramref name="instance"/>, which <paramref name="sceneObject"/> carries, and keeps that node across
    /// scenes; when another is registered already, the node is destroyed instead.
    /// </summary>
    /// <returns>Whether <paramref name="instance"/> is now the instance.</returns>
    public static bool Register(T instance, Node sceneObject)
    {
        if (onApplicationQuit)
            return false;

        if (_instance.Exists() && _instance != instance)
        {
            sceneObject.Destroy();
            return false;
        }

        _instance = instance;
        sceneObject.KeepAcrossScenes();
        instance.OnRegistered();
        return true;
    }

    /// <summary>Destroys the instance's node, or only the instance.</summary>
    public static void Unregister(bool destroySceneObject)
    {
        if (destroySceneObject)
            _instance?.Node.Destroy();
        else
            _instance?.Destroy();
    }

    protected virtual void OnRegistered() { }

    /// <summary>Runs as the instance is destroyed.</summary>
    protected virtual void OnUnregistered() { }

    protected override void OnCreated() => Register((T)this, Node);

    protected override void OnDestroyed()
    {
        if (_instance != this)
            return;

        OnUnregistered();
        _instance = null;
    }
}
