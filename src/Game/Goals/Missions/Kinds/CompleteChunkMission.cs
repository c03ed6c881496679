/*
 * Ties progress to a static event of the endless track, attached at the start and detached at the
 * end.
 */
using Game.Tracks.Endless;

namespace Game.Goals.Missions.Kinds;

public sealed class CompleteChunkMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new CompleteChunkMission(asset);
}

/// <summary>Counts the stretches of endless track ridden to their end.</summary>
public sealed class CompleteChunkMission(MissionDataAsset data) : BaseMission(data)
{
    public override void StartMission() => EndlessLevel.OnChunkCompleted += Count;

    public override void EndMission() => EndlessLevel.OnChunkCompleted -= Count;

    /// <summary>
    /// The chunk is taken only to fit the event's signature; each event counts one.
    /// </summary>
    private void Count(EndlessLevel chunk) => StepCounter++;
}
