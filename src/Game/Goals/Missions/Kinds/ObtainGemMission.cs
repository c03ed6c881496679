/*
 * Advances a mission by the amount the Medium currency passes with each OnAddedAmount, so one gain
 * of 5 moves it 5 steps; it listens from StartMission until EndMission.
 */
using Nolu.Currency;

namespace Game.Goals.Missions.Kinds;

public sealed class ObtainGemMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new ObtainGemMission(asset);
}

/// <summary>Counts gems gained, from anywhere.</summary>
public sealed class ObtainGemMission(MissionDataAsset data) : BaseMission(data)
{
    public override void StartMission() => CurrencyService.Instance.Medium.OnAddedAmount += Count;

    public override void EndMission() => CurrencyService.Instance.Medium.OnAddedAmount -= Count;

    private void Count(int amount) => StepCounter += amount;
}
