using Nolu.Collections;

namespace Game.Foundation.Assets;

/// <summary>The id of a singleton asset: the name of its type.</summary>
public sealed class AssetUniqueID : UniqueID
{
    public AssetUniqueID()
    {
    }

    public AssetUniqueID(string id)
        : base(id)
    {
    }

    public override IEnumerable<string> AllKeys => SingletonAssetCollection.Instance.UniqueNames;
}
