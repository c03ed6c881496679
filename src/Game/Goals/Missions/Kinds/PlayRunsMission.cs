using Game.Runs.Modes;

namespace Game.Goals.Missions.Kinds;

public sealed class PlayRunsMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new PlayRunsMission(asset);
}

/// <summary>Counts runs played to an end, of any mode, once the first-run tutorial is over.</summary>
public sealed class PlayRunsMission(MissionDataAsset data) : BaseMission(data)
{
    public override void StartMission() => MissionHooks.Gameplay?.OnModeEnded += Count;

    public override void EndMission() => MissionHooks.Gameplay?.OnModeEnded -= Count;

    public void Count(GameEndReason reason)
    {
        // A mode replaced at once, such as the idle one behind the menus, was never played.
        if (reason != GameEndReason.QuitImmediately && MissionHooks.Gameplay is { HasCompletedTutorial: true })
            StepCounter++;
    }
}
