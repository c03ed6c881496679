/*
 * Binds the shared unlock popup to wheels: the heading and the reward view go to its constructor,
 * while the collection and the reveal step are overrides.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Theming;
using Game.Menus.RewardViews;

namespace Game.Screens.Meta.Unlocks;

/// <summary>Reveals a wheel, painted in the colour of its rarity.</summary>
public sealed class WheelUnlockPopupUI() : BaseItemUnlockPopupUI<WheelUI, WheelData, WheelID>(
    Terms.UnlockNewWheel, new WheelUI())
{
    public static readonly Template<WheelUnlockPopupUI> Template = new("Wheel unlock", () => new());

    protected override BaseVehiclePartCollection<WheelID, WheelData> Collection => VehicleService.WheelCollection;

    protected override void PrepareUnlockedItem(SlotWheelEntryUI prizeEntry)
    {
        prizeEntry.ShowName(Item.Name);
        // The theme comes from the rolled category, so the picture's colour follows the rarity and
        // not the single wheel.
        Visual.Set(Item.DatabaseID, Themes.Instance.GetCategoryTheme(GetCategory()));
    }
}
