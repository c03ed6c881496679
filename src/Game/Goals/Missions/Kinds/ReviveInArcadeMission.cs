/*
 * Counts revives by attaching to the current EndlessMode at each run start and detaching when the
 * mode or the mission ends.
 */
using Game.Runs.Modes;

namespace Game.Goals.Missions.Kinds;

public sealed class ReviveInArcadeMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new ReviveInArcadeMission(asset);
}

/// <summary>Counts revives taken in endless runs.</summary>
public sealed class ReviveInArcadeMission(MissionDataAsset data) : BaseMission(data)
{
    private BaseMode? subscribed;

    public override void StartMission()
    {
        MissionHooks.Gameplay?.OnRunStarted += HandleRunStarted;
        MissionHooks.Gameplay?.OnModeEnded += HandleModeEnded;
    }

    public override void EndMission()
    {
        MissionHooks.Gameplay?.OnRunStarted -= HandleRunStarted;
        MissionHooks.Gameplay?.OnModeEnded -= HandleModeEnded;
        Release();
    }

    private void HandleRunStarted()
    {
        // Comes before the type check, so a run in another mode also drops the previous one. If
        // the same mode object starts another run, Count stays attached once and one revive
        // remains one step.
        Release();
        if (MissionHooks.Gameplay?.CurrentGameMode is not EndlessMode mode)
            return;

        subscribed = mode;
        mode.onRevived += Count;
    }

    private void HandleModeEnded(GameEndReason reason) => Release();

    private void Count() => StepCounter++;

    private void Release()
    {
        subscribed?.onRevived -= Count;
        subscribed = null;
    }
}
