using Nolu.SaveSystem;

namespace Nolu.Lifecycle;

/// <summary>A component that is reached through a static instance. The one created last is the instance.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    private static T? instance;

    /// <summary>Still answers once the component is destroyed, so that others can unsubscribe from it.</summary>
    public static T Instance => instance ?? throw new NotInitializedException($"No {typeof(T).Name} has been created.");

    public static bool HasInstance => instance.Exists();

    protected override void OnCreated() => instance = (T)this;
}
