/*
 * Plugs landing effects into the shared random reward, which does the settling, rolling and
 * fallback.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;

namespace Game.Collections.Prizes.Parts;

/// <summary>Gives a landing effect that the player does not own yet.</summary>
public sealed class RandomLandingEffectRewardAsset
    : BaseRandomVehiclePartRewardAsset<LandingEffectID, LandingEffectData>
{
    public static readonly Template<LandingEffectRewardUI> Prefab = new("Random landing effect", () => new());

    public override string UniqueName => RewardNames.RandomLandingEffect;

    /// <summary>
    /// HasRollable on this collection decides both whether the reward can be processed and whether
    /// a track step gets settled.
    /// </summary>
    public override BaseVehiclePartCollection<LandingEffectID, LandingEffectData> Collection =>
        VehicleService.Instance.LandingEffectCollection;

    protected override ITemplate<BaseEffectRewardUI<LandingEffectID>> RewardPrefab => Prefab;
}
