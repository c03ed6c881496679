using Nolu.Collections;

namespace Game.Foundation.Assets;

/// <summary>Every singleton asset of the game. Initialising the collection gives each its static instance.</summary>
public sealed class SingletonAssetCollection
    : ScriptableObjectCollection<AssetUniqueID, SingletonAsset, SingletonAssetCollection>
{
    public SingletonAssetCollection(params SingletonAsset[] singletons) => assets = singletons;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var asset in Values)
            asset.Initialize();
    }
}
