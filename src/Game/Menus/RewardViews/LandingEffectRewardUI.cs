/*
 * Finds the landing effect's data in the garage's collection and leaves picture, material, caption
 * and lock to the base class.
 */
using Game.Collections.Parts;

namespace Game.Menus.RewardViews;

/// <summary>Shows a landing effect.</summary>
public sealed class LandingEffectRewardUI : BaseEffectRewardUI<LandingEffectID>
{
    protected override void SetVisual(LandingEffectID id) => ShowEffect(Garage.LandingEffectCollection.Get(id));
}
