using Game.Collections.Parts;
using Game.Collections.Shards;

namespace Game.Collections.Garage;

public abstract partial class BaseVehiclePartCollection<TEnum, TData>
{
    /// <summary>How many parts have a level waiting to be claimed.</summary>
    public int GetUpgradableItemCount => All.Count(id => ShardSystem.Instance.HasLevelsToClaim(id.ToShardID()));

    /// <summary>The parts that the player has had shards of, or can find some of.</summary>
    public IEnumerable<TData> GetSortedUnlocked()
    {
        var droppable = DroppableShards();
        return database.Values.Where(entry => ShardsOf(entry) is not null || droppable.Contains(ShardOf(entry)));
    }

    /// <summary>The parts that the player has nothing of and cannot find yet, but for premium ones.</summary>
    public IEnumerable<TData> GetSortedLocked()
    {
        var droppable = DroppableShards();
        return database.Values.Where(entry =>
            entry.Category != VehicleCategory.Premium
            && !droppable.Contains(ShardOf(entry))
            && ShardsOf(entry) is null or { Unlocked: false, ShardCount: <= 0 });
    }

    // Asked once for the whole catalogue, which is what packs draw from too.
    private static HashSet<ShardID> DroppableShards() => [.. ShardSystem.Instance.GetDroppableShards()];

    private static ShardID ShardOf(TData entry) => entry.DatabaseID.ToShardID();

    private static IShardData? ShardsOf(TData entry) => ShardSystem.Instance.GetShardData(ShardOf(entry));
}
