/*
 * Adds one step for a landing that is both perfect and has flips, however many flips it had.
 */
using Game.Motorbike.Stunts;

namespace Game.Goals.Missions.Kinds;

public sealed class PerfectLandingMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new PerfectLandingMission(asset);
}

/// <summary>Counts perfect landings after at least one flip.</summary>
public sealed class PerfectLandingMission(MissionDataAsset data) : BaseMission(data)
{
    public override void StartMission() => MissionHooks.Bikes?.OnBikeLand += Count;

    public override void EndMission() => MissionHooks.Bikes?.OnBikeLand -= Count;

    public void Count(LandingEvent landing)
    {
        // A null flips compares false with 0, so a landing without a flip count adds nothing.
        if (landing.perfect && landing.flips > 0)
            StepCounter++;
    }
}
