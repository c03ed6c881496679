using System.Collections;
using Nolu.ScriptableObjectCollections;

namespace Nolu.Collections;

/// <summary>A collection that is an authored list of items.</summary>
public abstract class ObjectCollection<TItem> : BaseScriptableObjectCollection, IEnumerable<TItem>
    where TItem : class
{
    public TItem[] assets = [];

    /// <summary>The concrete collection's name, which is its log category.</summary>
    public string GenericTypeName => GetType().Name;

    public virtual IEnumerator<TItem> GetEnumerator() => assets.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
