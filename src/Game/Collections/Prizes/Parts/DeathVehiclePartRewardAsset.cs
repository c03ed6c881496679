/*
 * Ties the one-part reward of BaseVehiclePartReward to death effects: the base decodes the extra
 * data into an id, unlocks it in the collection named here, and shows it through this template.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Parts;

/// <summary>Gives one named death effect.</summary>
public sealed class DeathVehiclePartRewardAsset : BaseVehiclePartReward<DeathEffectID, DeathEffectData>
{
    public static readonly Template<DeathEffectRewardUI> RewardPrefab = new("Death effect", () => new());

    public override string UniqueName => RewardNames.DeathEffect;

    public override BaseVehiclePartCollection<DeathEffectID, DeathEffectData> Collection =>
        VehicleService.Instance.DeathEffectCollection;

    protected override ITemplate<BaseEffectRewardUI<DeathEffectID>> UIPrefab => RewardPrefab;

    /// <summary>
    /// GetExtraDataID falls back to this id, so a view can be set with it.
    /// </summary>
    protected override DeathEffectID Unreadable => DeathEffectID.Invalid;

    public override BaseRewardDefinitionUI SpawnBonusRewardUI(Node parent, RewardDefinition reward) =>
        SpawnUI(parent, reward);
}
