namespace Nolu.Collections;

/// <summary>An authored item that a collection serves by its id.</summary>
public abstract class BaseUniqueScriptableObject<TKey> : IUniqueID<TKey>
    where TKey : IBaseUniqueID
{
    public abstract TKey UniqueID { get; }

    public virtual bool IsValid => UniqueID.IsValid();
}
