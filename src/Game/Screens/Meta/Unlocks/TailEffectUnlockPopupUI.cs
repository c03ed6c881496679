/*
 * Binds the shared unlock popup to trails: the heading and the reward view go to its constructor,
 * while the collection and the reveal step are overrides.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;

namespace Game.Screens.Meta.Unlocks;

/// <summary>Reveals a trail.</summary>
public sealed class TailEffectUnlockPopupUI() : BaseItemUnlockPopupUI<TailEffectRewardUI, TailEffectData, TailEffectID>(
    Terms.UnlockNewTrail, new TailEffectRewardUI())
{
    public static readonly Template<TailEffectUnlockPopupUI> Template = new("Tail effect unlock", () => new());

    protected override BaseVehiclePartCollection<TailEffectID, TailEffectData> Collection =>
        VehicleService.TailEffectCollection;

    /// <summary>
    /// The picture is looked up by the item's database id and shows its title, with no rarity
    /// theme.
    /// </summary>
    protected override void PrepareUnlockedItem(SlotWheelEntryUI prizeEntry)
    {
        prizeEntry.ShowName(Item.Name);
        Visual.Set(Item.DatabaseID, showTitle: true);
    }
}
