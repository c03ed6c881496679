using Nolu.Collections;
using Nolu.Logging;
using Nolu.SaveSystem;

namespace Game.Foundation.Assets;

/// <summary>Authored settings of which exactly one exists, initialised before any service.</summary>
public abstract class SingletonAsset : BaseUniqueScriptableObject<AssetUniqueID>
{
    public abstract void Initialize();
}

/// <summary>A singleton asset with its static instance. The first one initialised stays the instance.</summary>
public abstract class SingletonAsset<T> : SingletonAsset
    where T : SingletonAsset<T>
{
    private static T? instance;

    public static bool HasInstance => instance is not null;

    public static T Instance => instance ?? throw new NotInitializedException($"{typeof(T).Name} is not initialised.");

    public override AssetUniqueID UniqueID => new(typeof(T).Name);

    public override void Initialize()
    {
        instance ??= (T)this;
        if (instance != this)
        {
            DevLog.LogError(
                typeof(T).Name,
                "Instance was already set, make sure that only a single assets exists in your project.");
        }
    }
}
