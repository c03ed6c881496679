/*
 * Advances a mission by the number CardPackService passes with OnCardPackOpened, so one event
 * carrying 3 adds 3 steps, not 1; it listens from StartMission until EndMission.
 */
using Game.Collections.CardPacks;

namespace Game.Goals.Missions.Kinds;

public sealed class OpenCardPackMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new OpenCardPackMission(asset);
}

/// <summary>Counts card packs opened.</summary>
public sealed class OpenCardPackMission(MissionDataAsset data) : BaseMission(data)
{
    public override void StartMission() => CardPackService.Instance.OnCardPackOpened += Count;

    public override void EndMission() => CardPackService.Instance.OnCardPackOpened -= Count;

    private void Count(int amount) => StepCounter += amount;
}
