using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Parts;

/// <summary>
/// Gives an effect that the player does not own yet: the one that a track settled in advance, or else one rolled at
/// the grant. With none left, the fallback is given in its place.
/// </summary>
public abstract class BaseRandomVehiclePartRewardAsset<TEnum, TData>
    : GameRewardAsset, IRewardAssetFallback, IEnumTranscoder<TEnum>
    where TEnum : struct, Enum
    where TData : class, IVehiclePart<TEnum>
{
    public required RewardDefinition fallback;
    public required GameRewardUIData uiData;

    public override bool IsUniqueReward => false;

    public override bool AllowMultiple => false;

    public RewardDefinition Fallback => fallback;

    public abstract BaseVehiclePartCollection<TEnum, TData> Collection { get; }

    protected abstract ITemplate<BaseEffectRewardUI<TEnum>> RewardPrefab { get; }

    public string EncodeReward(TEnum value) => EnumTranscoderHelper.Encode(value);

    public TEnum DecodeReward(string? text) => EnumTranscoderHelper.Decode<TEnum>(text);

    public override bool CanProcessReward(RewardDefinition reward) => Collection.HasRollable;

    public override bool UseMetaCardElement(RewardDefinition reward) => true;

    /// <summary>Settles the step's part, once, while there is one to settle.</summary>
    public override void PreRoll(RewardTrack track, RewardTrack.Step step)
    {
        if (Collection.HasRollable && !track.HasExtraData(step))
        {
            var part = Collection.PickRandomUnlockItem(Collection.DrawsDone, Collection.InvalidID);
            track.SetPreRolledReward(step, EncodeReward(part));
        }
    }

    /// <summary>A view of no part in particular.</summary>
    public override BaseRewardDefinitionUI SpawnUI(Node parent, RewardDefinition reward) => RewardPrefab.Spawn(parent);

    public override BaseRewardDefinitionUI SpawnBonusRewardUI(Node parent, RewardDefinition reward) =>
        SpawnUI(parent, reward);

    /// <summary>The part that the step was settled on; no part in particular while it is not.</summary>
    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step)
    {
        if (!rewardTrack.TryGetRewardDetails(step, out _, out var preRolled))
            return;

        var view = RewardPrefab.Spawn(parent);
        if (Collection.Database.ContainsKey(DecodeReward(preRolled)))
            view.Set(DecodeReward(preRolled), showTitle: true);
    }

    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo)
    {
        if (string.IsNullOrEmpty(additionalInfo) && Collection.HasRollable)
        {
            Collection.RollNewItemUnlock(VehiclePartUnlockReason.SpecialEventReward);
            return 1;
        }

        var id = DecodeReward(additionalInfo);
        if (string.IsNullOrEmpty(additionalInfo) || id.Equals(Collection.InvalidID))
            return fallback.GetRewardsCheckOverride(source, placement, fallback.extraData);
        if (!Collection.Unlock(id, select: false))
            return 0;

        Collection.ShowcaseNewItemUnlock(id);
        return 1;
    }
}
