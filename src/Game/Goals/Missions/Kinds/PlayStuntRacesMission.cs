/*
 * Adds a step as soon as a mode of type RaceMode starts, so how the race ends makes no difference.
 * IsAvailable decides whether the mission may be drawn; Count does not consult it.
 */
using Game.Runs.Modes;
using Game.SpecialEvents;

namespace Game.Goals.Missions.Kinds;

public sealed class PlayStuntRacesMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new PlayStuntRacesMission(asset);
}

/// <summary>Counts races started.</summary>
public sealed class PlayStuntRacesMission(MissionDataAsset data) : BaseMission(data)
{
    public override bool IsAvailable() => SpecialEventRaces.Current == SpecialEventType.Race;

    public override void StartMission() => MissionHooks.Gameplay?.OnModeStarted += Count;

    public override void EndMission() => MissionHooks.Gameplay?.OnModeStarted -= Count;

    private void Count(BaseMode mode)
    {
        if (mode.Type == GameModeType.RaceMode)
            StepCounter++;
    }
}
