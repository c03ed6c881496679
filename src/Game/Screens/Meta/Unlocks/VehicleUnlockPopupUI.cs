using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Theming;
using Game.Menus.RewardViews;

namespace Game.Screens.Meta.Unlocks;

/// <summary>Reveals a bike, painted in the colour of its rarity.</summary>
public sealed class VehicleUnlockPopupUI() : BaseItemUnlockPopupUI<VehicleUI, Vehicle, VehicleID>(
    Terms.UnlockNewBike, new VehicleUI())
{
    public static readonly Template<VehicleUnlockPopupUI> Template = new("Bike unlock", () => new());

    protected override BaseVehiclePartCollection<VehicleID, Vehicle> Collection => VehicleService.VehicleCollection;

    /// <summary>
    /// Not for a player's first bikes, whose rarities are fixed, nor for bikes that are had by adverts or by logging in.
    /// </summary>
    protected override bool ShouldShowReroll() =>
        !Collection.RouletteSettings.ShouldOverrideRollCategory(Collection.DrawsDone)
        && !Item.Data.IsRVEnabled
        && !Item.Data.IsLinkedToDailyReward;

    protected override void PrepareUnlockedItem(SlotWheelEntryUI prizeEntry)
    {
        prizeEntry.ShowName(Item.Name);
        Visual.Set(Item.DatabaseID, Themes.Instance.GetCategoryTheme(GetCategory()));
    }
}
