/*
 * Puts a typed collection and one id behind an interface without type parameters, so that
 * ShardIDExtensions can handle the five kinds alike. Each member asks the collection anew, so the
 * answers follow its current state.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;

namespace Game.Collections.Shards;

/// <summary>One part in its collection, for code that does not know which kind it is.</summary>
internal interface IShardPart
{
    bool Exists { get; }

    bool IsAccessible { get; }

    bool IsFree { get; }

    IVehiclePart Entry { get; }

    void Unlock();
}

/// <inheritdoc/>
internal sealed class ShardPart<TEnum, TData>(BaseVehiclePartCollection<TEnum, TData> collection, TEnum id) : IShardPart
    where TEnum : struct, Enum
    where TData : class, IVehiclePart<TEnum>
{
    /// <summary>
    /// Looks in the database itself, so a hidden part exists too.
    /// </summary>
    public bool Exists => collection.Database.ContainsKey(id);

    public bool IsAccessible => collection.IsAccessible(id);

    public bool IsFree => collection.FreeUnlockedItems.Contains(id);

    public IVehiclePart Entry => collection.Get(id);

    public void Unlock() => collection.Unlock(id, select: false);
}
