using Game.Collections.Parts;
using Game.Menus.Popups;
using YamlDotNet.Serialization;

namespace Game.Collections.Garage;

/// <summary>What rolls cost in gems, and what they can draw.</summary>
public sealed class VehicleRouletteSettings
{
    /// <summary>The unlock popups. A kind without one unlocks its parts all the same, unseen.</summary>
    [YamlIgnore]
    public ITemplate<PopupUI>? vehicleUnlockPrefab;

    [YamlIgnore]
    public ITemplate<PopupUI>? wheelUnlockPrefab;

    [YamlIgnore]
    public ITemplate<PopupUI>? deathEffectUnlockPrefab;

    [YamlIgnore]
    public ITemplate<PopupUI>? landingEffectUnlockPrefab;

    [YamlIgnore]
    public ITemplate<PopupUI>? tailEffectUnlockPrefab;

    public int defaultVehicleCost = 600;
    public int vehicleCostIncrease = 50;
    public int maxVehicleCost = 1200;
    public int defaultWheelCost = 600;
    public int wheelCostIncrease = 50;
    public int maxWheelCost = 1200;

    /// <summary>The categories of a player's first bike rolls, in order.</summary>
    public VehicleCategory[] fixedCategoryRolls =
        [VehicleCategory.Common, VehicleCategory.Rare, VehicleCategory.Common, VehicleCategory.Epic];

    public VehicleCategory[] availableCategories = [VehicleCategory.Common, VehicleCategory.Rare, VehicleCategory.Epic];

    public bool ShouldOverrideRollCategory(int count) => count < fixedCategoryRolls.Length;

    public VehicleCategory RollVehicleCategory(VehicleCategory category, int count) =>
        ShouldOverrideRollCategory(count) ? fixedCategoryRolls[count] : category;

    public int GetVehicleRollCost(int drawsDone) =>
        Math.Min(maxVehicleCost, defaultVehicleCost + drawsDone * vehicleCostIncrease);

    public int GetWheelRollCost(int drawsDone) =>
        Math.Min(maxWheelCost, defaultWheelCost + drawsDone * wheelCostIncrease);

    /// <summary>What the first so many rolls cost together.</summary>
    public int GetTotalVehicleRollCost(int rolls) => Enumerable.Range(0, Math.Max(rolls, 0)).Sum(GetVehicleRollCost);

    /// <inheritdoc cref="GetTotalVehicleRollCost"/>
    public int GetTotalWheelRollCost(int rolls) => Enumerable.Range(0, Math.Max(rolls, 0)).Sum(GetWheelRollCost);
}
