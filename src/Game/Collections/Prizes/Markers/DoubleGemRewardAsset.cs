using Nolu.Rewards;

namespace Game.Collections.Prizes.Markers;

/// <summary>Stands for the purchase that doubles gems.</summary>
public sealed class DoubleGemRewardAsset : BaseMarkerRewardAsset
{
    public required GameRewardUIData uiData;

    public override string UniqueName => RewardNames.DoubleGem;

    public override bool CanProcessReward(RewardDefinition reward) => true;
}
