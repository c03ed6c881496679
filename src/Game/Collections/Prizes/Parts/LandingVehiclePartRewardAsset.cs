/*
 * Ties the one-part reward of BaseVehiclePartReward to landing effects; the base does the
 * decoding, the ownership check and the unlock, and asks this class for the collection, the view
 * template and the fallback id.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Parts;

/// <summary>Gives one named landing effect.</summary>
public sealed class LandingVehiclePartRewardAsset : BaseVehiclePartReward<LandingEffectID, LandingEffectData>
{
    public static readonly Template<LandingEffectRewardUI> RewardPrefab = new("Landing effect", () => new());

    public override string UniqueName => RewardNames.LandingEffect;

    public override BaseVehiclePartCollection<LandingEffectID, LandingEffectData> Collection =>
        VehicleService.Instance.LandingEffectCollection;

    protected override ITemplate<BaseEffectRewardUI<LandingEffectID>> UIPrefab => RewardPrefab;

    protected override LandingEffectID Unreadable => LandingEffectID.Invalid;

    /// <summary>
    /// Goes through the base's SpawnUI, so a bonus view also hides the title.
    /// </summary>
    public override BaseRewardDefinitionUI SpawnBonusRewardUI(Node parent, RewardDefinition reward) =>
        SpawnUI(parent, reward);
}
