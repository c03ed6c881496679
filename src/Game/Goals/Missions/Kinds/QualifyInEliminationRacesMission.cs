/*
 * Narrows EliminationMission to modes that end as Finished with rounds still to play; a Finished
 * end with no rounds left adds nothing. The base class does the subscribing.
 */
using Game.Runs.Modes;

namespace Game.Goals.Missions.Kinds;

public sealed class QualifyInEliminationRacesMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new QualifyInEliminationRacesMission(asset);
}

/// <summary>Counts elimination stages won with another stage to follow.</summary>
public sealed class QualifyInEliminationRacesMission(MissionDataAsset data) : EliminationMission(data)
{
    protected override bool Counts(GameEndReason reason, BaseMode mode) =>
        reason == GameEndReason.Finished && mode.HasMoreRoundsToPlay;
}
