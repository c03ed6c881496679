/*
 * Plugs trails into the shared random reward, which does the settling, rolling and fallback.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;

namespace Game.Collections.Prizes.Parts;

/// <summary>Gives a trail that the player does not own yet.</summary>
public sealed class RandomTailEffectRewardAsset : BaseRandomVehiclePartRewardAsset<TailEffectID, TailEffectData>
{
    public static readonly Template<TailEffectRewardUI> Prefab = new("Random trail", () => new());

    public override string UniqueName => RewardNames.RandomTailEffect;

    public override BaseVehiclePartCollection<TailEffectID, TailEffectData> Collection =>
        VehicleService.Instance.TailEffectCollection;

    /// <summary>
    /// Spawned without an id for a plain reward; a track step sets the settled trail on it if the
    /// database holds it.
    /// </summary>
    protected override ITemplate<BaseEffectRewardUI<TailEffectID>> RewardPrefab => Prefab;
}
