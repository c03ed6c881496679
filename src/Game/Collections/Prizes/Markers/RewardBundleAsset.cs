using Game.Collections.Prizes.ExtraData;
using Game.Outside.Store;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Markers;

/// <summary>Stands for a premium bundle, whose rewards the store grants one by one.</summary>
public sealed class RewardBundleAsset : BaseMarkerRewardAsset
{
    public override string UniqueName => RewardNames.Bundle;

    public static RewardBundle? GetPack(RewardBundleID id) => PurchasingCatalogue.Current.GetPack(id);

    /// <summary>Only while the player has none of the bundle's unique rewards.</summary>
    public override bool CanProcessReward(RewardDefinition reward) =>
        RewardBundleExtraData.TryParse(reward.extraData, out var id)
        && GetPack(id) is { } pack
        && pack.AllRewards.All(content => content.CanBeProcessed());

    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo) => 0;
}
