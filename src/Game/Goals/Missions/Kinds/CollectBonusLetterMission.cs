/*
 * Listens to the run's pickup event between start and end, and filters it down to one object type.
 */
using Game.Foundation.Theming;

namespace Game.Goals.Missions.Kinds;

public sealed class CollectBonusLetterMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new CollectBonusLetterMission(asset);
}

/// <summary>Counts the letters of the bonus word picked up.</summary>
public sealed class CollectBonusLetterMission(MissionDataAsset data) : BaseMission(data)
{
    /// <summary>
    /// Without a gameplay controller the null-conditional access attaches nothing and raises no
    /// error.
    /// </summary>
    public override void StartMission() => MissionHooks.Stats?.OnTiledObjectPickedUp += Count;

    public override void EndMission() => MissionHooks.Stats?.OnTiledObjectPickedUp -= Count;

    /// <summary>
    /// The event carries the type picked up, so others must be dropped here.
    /// </summary>
    private void Count(TiledObjectType type)
    {
        if (type == TiledObjectType.BonusLetter)
            StepCounter++;
    }
}
