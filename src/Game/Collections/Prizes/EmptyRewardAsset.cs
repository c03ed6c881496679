/*
 * Fills a reward slot without effect: it can be processed at any time, pays nothing and adds no
 * view.
 */
using Game.Menus.RewardViews;
using Nolu.Rewards;

namespace Game.Collections.Prizes;

/// <summary>Gives nothing, for a place that must hold a reward.</summary>
public sealed class EmptyRewardAsset : GameRewardAsset
{
    public override string UniqueName => RewardNames.Empty;

    public override bool IsUniqueReward => true;

    public override bool CanProcessReward(RewardDefinition reward) => true;

    public override bool UseMetaCardElement(RewardDefinition reward) => false;

    /// <summary>
    /// Null means there is nothing to see, so callers must allow for it; the inherited method would
    /// throw.
    /// </summary>
    public override BaseRewardDefinitionUI? SpawnUI(Node parent, RewardDefinition reward) => null;

    public override BaseRewardDefinitionUI? SpawnMissionRewardUI(Node parent, RewardDefinition reward) => null;

    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step)
    {
    }

    /// <summary>
    /// Reports the full amount as gained, unlike a refused currency payment, which reports 0.
    /// </summary>
    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo) => amount;
}
