using System.Diagnostics.CodeAnalysis;
using Nolu.Logging;

namespace Nolu.Collections;

/// <summary>
/// Authored items by id, in authored order. Items with an invalid or repeated id are logged and left out.
/// </summary>
public abstract class ScriptableObjectCollection<TKey, TItem> : ObjectCollection<TItem>
    where TKey : IBaseUniqueID
    where TItem : BaseUniqueScriptableObject<TKey>
{
    private readonly OrderedDictionary<TKey, TItem> lookupByID = [];

    public IReadOnlyList<TKey> Keys => lookupByID.Keys;

    public IReadOnlyList<TItem> Values => lookupByID.Values;

    public IEnumerable<string> UniqueNames => Keys.Select(key => key.UniqueName);

    public override void Initialize() => RebuildLookups();

    public override IEnumerator<TItem> GetEnumerator() => Values.GetEnumerator();

    public bool TryGetItem(TKey key, [NotNullWhen(true)] out TItem? item) => lookupByID.TryGetValue(key, out item);

    /// <summary>Adds the item, or replaces the one with its id. An item without a valid id is ignored.</summary>
    public virtual void AddLookup(TItem? item)
    {
        if (item is not null && item.UniqueID.IsValid())
            lookupByID[item.UniqueID] = item;
    }

    public virtual void RemoveLookup(TKey key) => lookupByID.Remove(key);

    protected virtual void RebuildLookups()
    {
        lookupByID.Clear();
        if (assets is null)
        {
            DevLog.LogWarning(GenericTypeName, "is Empty");
            return;
        }

        foreach (var (index, item) in assets.Index())
        {
            if (item is null)
                continue;

            var id = item.UniqueID;
            if (!id.IsValid())
                DevLog.LogError(GenericTypeName, $"Invalid UniqueID for asset: {index}");
            else if (lookupByID.ContainsKey(id))
                DevLog.LogError(GenericTypeName, $"Duplicate Item ID at index: {index} - {id} found in assets! ");
            else
                AddLookup(item);
        }
    }
}

/// <summary>A collection that is reached through a static instance once it is initialised.</summary>
public abstract class ScriptableObjectCollection<TKey, TItem, TCollection> : ScriptableObjectCollection<TKey, TItem>
    where TKey : IBaseUniqueID
    where TItem : BaseUniqueScriptableObject<TKey>
    where TCollection : ScriptableObjectCollection<TKey, TItem, TCollection>
{
    private static TCollection? instance;

    public static bool HasInstance => instance is not null;

    public static TCollection Instance =>
        instance ?? throw new InvalidOperationException($"{typeof(TCollection).Name} has not been initialised.");

    public override void Initialize()
    {
        instance = (TCollection)this;
        base.Initialize();
    }
}
