namespace Nolu.Collections;

/// <summary>An item that has an id.</summary>
public interface IUniqueID<out TKey>
{
    TKey UniqueID { get; }
}
