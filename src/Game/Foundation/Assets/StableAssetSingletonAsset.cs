namespace Game.Foundation.Assets;

/// <summary>The singleton asset that initialises the stable assets, in order.</summary>
public sealed class StableAssetSingletonAsset(params ISingletonStableScriptableObject[] stableAssets)
    : SingletonAsset<StableAssetSingletonAsset>
{
    public override void Initialize()
    {
        base.Initialize();
        foreach (var asset in stableAssets)
            asset.Initialize();
    }
}
