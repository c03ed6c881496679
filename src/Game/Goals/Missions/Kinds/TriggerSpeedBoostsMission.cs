/*
 * Adds one step for each distinct boost node touched in a mode, using a set of nodes already
 * counted that is emptied whenever a mode starts.
 */
using Game.Motorbike.Stunts;
using Game.Runs.Modes;

namespace Game.Goals.Missions.Kinds;

public sealed class TriggerSpeedBoostsMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new TriggerSpeedBoostsMission(asset);
}

/// <summary>Counts speed boosts touched, each once a mode.</summary>
public sealed class TriggerSpeedBoostsMission(MissionDataAsset data) : BaseMission(data)
{
    private readonly HashSet<Node> registeredSpeedBoosts = [];

    public override void StartMission()
    {
        MissionHooks.Gameplay?.OnModeStarted += HandleModeStarted;
        LandingHandler.OnBoostCollision += HandleBoost;
    }

    public override void EndMission()
    {
        MissionHooks.Gameplay?.OnModeStarted -= HandleModeStarted;
        // The event is static, so a handler left on it would keep this mission alive and counting.
        LandingHandler.OnBoostCollision -= HandleBoost;
    }

    private void HandleModeStarted(BaseMode mode) => registeredSpeedBoosts.Clear();

    private void HandleBoost(Node? boost)
    {
        // Add returns false for a node already in the set, so three touches of one boost give one
        // step.
        if (boost is not null && registeredSpeedBoosts.Add(boost))
            StepCounter++;
    }
}
