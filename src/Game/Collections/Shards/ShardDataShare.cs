namespace Game.Collections.Shards;

/// <summary>What a part would come to if it gained some shards and claimed what it could.</summary>
public sealed record ShardDataShare(ShardID ID, int ShardLevel, int ShardCount, bool IsMaxLevel);
