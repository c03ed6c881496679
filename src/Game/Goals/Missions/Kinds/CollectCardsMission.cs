/*
 * Adds the size of each shard claim to progress while the mission is started.
 */
using Game.Collections.Shards;

namespace Game.Goals.Missions.Kinds;

public sealed class CollectCardsMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new CollectCardsMission(asset);
}

/// <summary>Counts the cards claimed, one for every shard.</summary>
public sealed class CollectCardsMission(MissionDataAsset data) : BaseMission(data)
{
    public override void StartMission() => ShardSystem.Instance.OnShardClaimed += Count;

    public override void EndMission() => ShardSystem.Instance.OnShardClaimed -= Count;

    /// <summary>
    /// A claim of 5 moves progress from 3 to 8; zero or less is ignored, so progress never falls
    /// here.
    /// </summary>
    private void Count(int cards)
    {
        if (cards > 0)
            StepCounter += cards;
    }
}
