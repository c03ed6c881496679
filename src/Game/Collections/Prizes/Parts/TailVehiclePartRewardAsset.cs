/*
 * Ties the one-part reward of BaseVehiclePartReward to trails, leaving the decoding, unlocking and
 * popup to the base.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Parts;

/// <summary>Gives one named trail.</summary>
public sealed class TailVehiclePartRewardAsset : BaseVehiclePartReward<TailEffectID, TailEffectData>
{
    public static readonly Template<TailEffectRewardUI> RewardPrefab = new("Trail effect", () => new());

    public override string UniqueName => RewardNames.TailEffect;

    /// <summary>
    /// CanProcessReward needs the trail to be in this collection's database and still locked;
    /// OnGain relies on its UnlockThroughReward to tell whether anything was gained.
    /// </summary>
    public override BaseVehiclePartCollection<TailEffectID, TailEffectData> Collection =>
        VehicleService.Instance.TailEffectCollection;

    protected override ITemplate<BaseEffectRewardUI<TailEffectID>> UIPrefab => RewardPrefab;

    protected override TailEffectID Unreadable => TailEffectID.Invalid;

    public override BaseRewardDefinitionUI SpawnBonusRewardUI(Node parent, RewardDefinition reward) =>
        SpawnUI(parent, reward);
}
