/*
 * Follows the league currency's added-amount event from start to end, and sums what it reports
 * into progress.
 */
using Nolu.Currency;

namespace Game.Goals.Missions.Kinds;

public sealed class CollectTrophiesMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new CollectTrophiesMission(asset);
}

/// <summary>Counts the league trophies won.</summary>
public sealed class CollectTrophiesMission(MissionDataAsset data) : BaseMission(data)
{
    public override void StartMission() => CurrencyService.Instance.League.OnAddedAmount += Count;

    public override void EndMission() => CurrencyService.Instance.League.OnAddedAmount -= Count;

    /// <summary>
    /// Adds the amount, not one per event: a gain of 30 takes progress from 10 to 40.
    /// </summary>
    private void Count(int amount) => StepCounter += amount;
}
