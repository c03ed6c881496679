/*
 * Fills in the shared unlock popup for crash effects by naming the collection that rerolls and
 * ownership are checked against, and by showing the drawn effect when the reveal reaches it.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;

namespace Game.Screens.Meta.Unlocks;

/// <summary>Reveals a crash effect; its name is on the wheel alone.</summary>
public sealed class DeathEffectUnlockPopupUI() : BaseItemUnlockPopupUI<DeathEffectRewardUI, DeathEffectData, DeathEffectID>(
    Terms.UnlockNewDeathEffect, new DeathEffectRewardUI())
{
    public static readonly Template<DeathEffectUnlockPopupUI> Template = new("Death effect unlock", () => new());

    protected override BaseVehiclePartCollection<DeathEffectID, DeathEffectData> Collection =>
        VehicleService.DeathEffectCollection;

    protected override void PrepareUnlockedItem(SlotWheelEntryUI prizeEntry)
    {
        // Unlock waits on this entry's name feedback right after this method returns.
        prizeEntry.ShowName(Item.Name);
        Visual.Set(Item.DatabaseID, showTitle: false);
    }
}
