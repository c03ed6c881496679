/*
 * Looks the crash effect up by id in the garage's collection; the base class draws it, captions it
 * and locks it.
 */
using Game.Collections.Parts;

namespace Game.Menus.RewardViews;

/// <summary>Shows a crash effect.</summary>
public sealed class DeathEffectRewardUI : BaseEffectRewardUI<DeathEffectID>
{
    protected override void SetVisual(DeathEffectID id) => ShowEffect(Garage.DeathEffectCollection.Get(id));
}
