using Game.Collections.Garage;

namespace Game.Goals.Missions.Kinds;

public sealed class BuyCollectionItemMissionData : MissionDataAsset
{
    /// <summary>Counts every bike and wheel owned beyond <see cref="initialTarget"/>, bought before or after the start.</summary>
    public bool useDifferenceBetweenCurrentAndInitial;

    /// <summary>Owned items that do not count.</summary>
    public int initialTarget;

    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new BuyCollectionItemMission(asset);
}

/// <summary>Counts bikes and wheels unlocked.</summary>
public sealed class BuyCollectionItemMission(MissionDataAsset data) : BaseMission<BuyCollectionItemMissionData>(data)
{
    private static VehicleService Garage => VehicleService.Instance;

    public override void StartMission()
    {
        Garage.VehicleCollection.OnUnlocked += Count;
        Garage.WheelCollection.OnUnlocked += Count;
        if (DataAsset.useDifferenceBetweenCurrentAndInitial)
            StepCounter = Owned - DataAsset.initialTarget;
    }

    public override void EndMission()
    {
        Garage.VehicleCollection.OnUnlocked -= Count;
        Garage.WheelCollection.OnUnlocked -= Count;
    }

    private static int Owned => Garage.VehicleCollection.UnlockedCount + Garage.WheelCollection.UnlockedCount;

    private void Count() => StepCounter++;
}
