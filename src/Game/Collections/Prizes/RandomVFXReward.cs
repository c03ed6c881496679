using Game.Menus.RewardViews;

namespace Game.Collections.Prizes;

/// <summary>Grants an effect of any of the three kinds.</summary>
public sealed class RandomVFXReward : BaseRandomReward
{
    public override string UniqueName => RewardNames.RandomVFX;

    protected override ITemplate<BaseRewardDefinitionUI> RewardPrefab => RandomVFXRewardUI.Template;

    protected override ITemplate<BaseRewardDefinitionUI> SeasonItemPrefab => RewardPrefab;
}
