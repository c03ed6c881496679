using Nolu.Rewards;

namespace Game.Collections.Prizes.Markers;

/// <summary>Stands for the purchase that opens every level.</summary>
public sealed class UnlockAllLevelsReward : BaseMarkerRewardAsset
{
    public override string UniqueName => RewardNames.UnlockAllLevels;

    public override bool CanProcessReward(RewardDefinition reward) => false;
}
