/*
 * Binds the shared unlock popup to landing effects: the heading and the reward view go to its
 * constructor, while the collection and the reveal step are overrides.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;

namespace Game.Screens.Meta.Unlocks;

/// <summary>Reveals a landing effect.</summary>
public sealed class LandingEffectUnlockPopupUI() : BaseItemUnlockPopupUI<LandingEffectRewardUI, LandingEffectData, LandingEffectID>(
    Terms.UnlockNewLandingEffect, new LandingEffectRewardUI())
{
    public static readonly Template<LandingEffectUnlockPopupUI> Template = new("Landing effect unlock", () => new());

    protected override BaseVehiclePartCollection<LandingEffectID, LandingEffectData> Collection =>
        VehicleService.LandingEffectCollection;

    /// <summary>
    /// No rarity theme is passed here, unlike for bikes and wheels; the picture shows its title
    /// instead.
    /// </summary>
    protected override void PrepareUnlockedItem(SlotWheelEntryUI prizeEntry)
    {
        prizeEntry.ShowName(Item.Name);
        Visual.Set(Item.DatabaseID, showTitle: true);
    }
}
