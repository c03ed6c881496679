/*
 * Supplies the death effect collection and view to BaseRandomVehiclePartRewardAsset, which unlocks
 * the part a track step was settled on, rolls one when none was settled, or grants the fallback
 * once nothing is left to roll.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;

namespace Game.Collections.Prizes.Parts;

/// <summary>Gives a death effect that the player does not own yet.</summary>
public sealed class RandomDeathEffectRewardAsset : BaseRandomVehiclePartRewardAsset<DeathEffectID, DeathEffectData>
{
    public static readonly Template<DeathEffectRewardUI> Prefab = new("Random death effect", () => new());

    public override string UniqueName => RewardNames.RandomDeathEffect;

    public override BaseVehiclePartCollection<DeathEffectID, DeathEffectData> Collection =>
        VehicleService.Instance.DeathEffectCollection;

    protected override ITemplate<BaseEffectRewardUI<DeathEffectID>> RewardPrefab => Prefab;
}
