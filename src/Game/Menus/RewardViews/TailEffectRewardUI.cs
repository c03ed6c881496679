/*
 * Fetches the trail effect's data from the garage's collection for the base class to draw and
 * caption.
 */
using Game.Collections.Parts;

namespace Game.Menus.RewardViews;

/// <summary>Shows a trail effect.</summary>
public sealed class TailEffectRewardUI : BaseEffectRewardUI<TailEffectID>
{
    protected override void SetVisual(TailEffectID id) => ShowEffect(Garage.TailEffectCollection.Get(id));
}
