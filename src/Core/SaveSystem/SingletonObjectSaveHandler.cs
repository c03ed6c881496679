using Nolu.Singleton;

namespace Nolu.SaveSystem;

/// <summary>A save handler that is reached through a static instance from its initialisation on.</summary>
public abstract class SingletonObjectSaveHandler<TStateClass, TInstance>
    : ScriptableObjectSaveHandler<TStateClass>, ISingleton
    where TStateClass : WexaSaveData, new()
    where TInstance : SingletonObjectSaveHandler<TStateClass, TInstance>
{
    private static TInstance? instance;

    public static bool IsReady => instance is not null;

    public static TInstance Instance =>
        instance ?? throw new NotInitializedException($"{typeof(TInstance).Name} has not been initialised.");

    public override void Initialize() => SetInstance();

    public void SetInstance() => instance = (TInstance)this;
}
