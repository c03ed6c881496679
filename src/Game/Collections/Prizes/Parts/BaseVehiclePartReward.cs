using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;
using Game.Outside.Store;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Parts;

/// <summary>A reward of one named part. The player who owns it already is given nothing.</summary>
public abstract class BaseVehiclePartReward<TEnum, TData> : GameRewardAsset
    where TEnum : struct, Enum
    where TData : class, IVehiclePart<TEnum>
{
    /// <summary>Where the store grants what was bought, which shows purchases in its own way.</summary>
    public const string StorePurchasePlacement = "IAPMenu";

    public required GameRewardUIData uiData;

    public override bool IsUniqueReward => true;

    public abstract BaseVehiclePartCollection<TEnum, TData> Collection { get; }

    /// <summary>The view of the part, which the kind's widgets are made of.</summary>
    protected abstract ITemplate<BaseEffectRewardUI<TEnum>> UIPrefab { get; }

    /// <summary>The id that a text that is no number stands for.</summary>
    protected abstract TEnum Unreadable { get; }

    /// <summary>Whether a part newly won outside the store is shown in the unlock popup.</summary>
    protected virtual bool ShowsUnlock => true;

    public TEnum GetExtraDataID(RewardDefinition reward) =>
        EnumTranscoderHelper.TryDecode(reward.extraData, Unreadable, out var id) ? id : Unreadable;

    public override bool CanProcessReward(RewardDefinition reward) =>
        EnumTranscoderHelper.TryDecode(reward.extraData, Unreadable, out var id)
        && Collection.Database.ContainsKey(id)
        && !Collection.IsUnlocked(id);

    public override bool UseMetaCardElement(RewardDefinition reward) => true;

    public override BaseRewardDefinitionUI SpawnUI(Node parent, RewardDefinition reward)
    {
        var view = UIPrefab.Spawn(parent);
        view.Set(GetExtraDataID(reward), showTitle: false);
        return view;
    }

    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        SpawnUI(parent, step);

    /// <summary>The part in the frame of its rarity, over the step's amount.</summary>
    public override BaseRewardDefinitionUI? SpawnSeasonRewardTrackUI(
        Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        Collection.Database.TryGetValue(GetExtraDataID(step), out var part)
            ? SeasonPartItemUI.Spawn(parent, part, step.amount, holder => SpawnUI(holder, step))
            : null;

    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo)
    {
        if (!EnumTranscoderHelper.TryDecode(additionalInfo, Unreadable, out var id)
            || !Collection.UnlockThroughReward(id))
            return 0;

        if (ShowsUnlock && placement != StorePurchasePlacement && !NoluPurchasingService.IsGranting)
            Collection.ShowcaseNewItemUnlock(id);
        return 1;
    }
}
