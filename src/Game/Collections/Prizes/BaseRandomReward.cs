using Game.Menus.RewardViews;
using Nolu.Rewards;
using Nolu.Utilities;

namespace Game.Collections.Prizes;

/// <summary>
/// Grants one of those authored rewards that would still give the player something, or else a fallback.
/// </summary>
public abstract class BaseRandomReward : GameRewardAsset, IRewardAssetFallback
{
    public required RewardDefinition fallback;

    /// <summary>Their amounts do not count: the one picked is granted in the random reward's own amount.</summary>
    public RewardDefinition[] selectableRewards = [];

    public required GameRewardUIData uiData;

    public override bool IsUniqueReward => false;

    public RewardDefinition Fallback => fallback;

    protected abstract ITemplate<BaseRewardDefinitionUI> RewardPrefab { get; }

    public override bool CanProcessReward(RewardDefinition reward) =>
        selectableRewards.Any(selectable => selectable.CanBeProcessed());

    public override bool UseMetaCardElement(RewardDefinition reward) => true;

    public override BaseRewardDefinitionUI SpawnUI(Node parent, RewardDefinition reward) => RewardPrefab.Spawn(parent);

    public override BaseRewardDefinitionUI SpawnBonusRewardUI(Node parent, RewardDefinition reward) =>
        SpawnUI(parent, reward);

    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        SpawnUI(parent, step);

    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo)
    {
        var open = Array.FindAll(selectableRewards, selectable => selectable.CanBeProcessed());
        if (open.Length == 0)
            return Fallback.GetRewardsCheckOverride(source, placement, additionalInfo);

        var pick = open.GetRandom();
        return new RewardDefinition(pick.rewardID, (int)amount, pick.extraData).GetRewards(source, placement);
    }
}
