namespace Game.Collections.Shards;

/// <summary>How far the player has come with one part.</summary>
public interface IShardData
{
    ShardID ID { get; }

    int ShardLevel { get; }

    /// <summary>Whether the first level has been claimed.</summary>
    bool Unlocked { get; }

    /// <summary>The shards not yet spent on levels.</summary>
    int ShardCount { get; }

    bool HasLevelsToClaim { get; }
}
