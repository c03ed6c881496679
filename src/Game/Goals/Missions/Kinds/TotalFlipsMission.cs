/*
 * Adds the flips of each landing reported between StartMission and EndMission, so landings of 2
 * and 3 flips give 5 steps; a landing with null flips adds nothing.
 */
using Game.Motorbike.Stunts;

namespace Game.Goals.Missions.Kinds;

public sealed class TotalFlipsMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new TotalFlipsMission(asset);
}

/// <summary>Counts every flip landed.</summary>
public sealed class TotalFlipsMission(MissionDataAsset data) : BaseMission(data)
{
    public override void StartMission() => MissionHooks.Bikes?.OnBikeLand += Count;

    public override void EndMission() => MissionHooks.Bikes?.OnBikeLand -= Count;

    public void Count(LandingEvent landing)
    {
        if (landing.flips is { } flips)
            StepCounter += flips;
    }
}
