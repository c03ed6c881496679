using System.ComponentModel.DataAnnotations;
using Game.Motorbike.Stunts;

namespace Game.Goals.Missions.Kinds;

public sealed class MultipleFlipsLandingMissionData : MissionDataAsset
{
    /// <summary>Flips that one landing needs: 2 for a double, 3 for a triple.</summary>
    [Range(1, 10)]
    public int flipCount = 2;

    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new MultipleFlipsLandingMission(asset);
}

/// <summary>Counts landings after at least so many flips. A hop too short to count its flips is no multiple flip.</summary>
public sealed class MultipleFlipsLandingMission(MissionDataAsset data) : BaseMission<MultipleFlipsLandingMissionData>(data)
{
    public override void StartMission() => MissionHooks.Bikes?.OnBikeLand += Count;

    public override void EndMission() => MissionHooks.Bikes?.OnBikeLand -= Count;

    public void Count(LandingEvent landing)
    {
        if (landing.flips is { } flips && flips >= DataAsset.flipCount)
            StepCounter++;
    }
}
