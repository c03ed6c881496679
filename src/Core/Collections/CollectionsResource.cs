namespace Nolu.ScriptableObjectCollections;

/// <summary>The collections that the core initialises, in order.</summary>
public sealed class CollectionsResource(params BaseScriptableObjectCollection[] collections)
{
    public void Initialize()
    {
        foreach (var collection in collections)
            collection.Initialize();
    }
}
