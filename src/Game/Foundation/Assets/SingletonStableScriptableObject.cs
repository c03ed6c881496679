/*
 * Initialize publishes the object through a static field that each pair of type arguments has to
 * itself, then hands over to the subclass's OnInitialize; Instance throws until SetInstance has
 * run.
 */
using Nolu.Collections;
using Nolu.SaveSystem;

namespace Game.Foundation.Assets;

/// <summary>An asset around one record, with a static instance. The last one initialised is the instance.</summary>
public abstract class SingletonStableScriptableObject<TInstance, TType>
    : StableScriptableObject<TType>, ISingletonStableScriptableObject
    where TInstance : SingletonStableScriptableObject<TInstance, TType>
    where TType : class, new()
{
    private static TInstance? instance;

    public static bool HasInstance => instance is not null;

    public static TInstance Instance =>
        instance ?? throw new NotInitializedException($"{typeof(TInstance).Name} is not initialised.");

    public virtual void Initialize()
    {
        // Set first, so that code run from OnInitialize can already reach this object through
        // Instance.
        SetInstance();
        OnInitialize();
    }

    public virtual void SetInstance() => instance = (TInstance)this;

    protected abstract void OnInitialize();
}
