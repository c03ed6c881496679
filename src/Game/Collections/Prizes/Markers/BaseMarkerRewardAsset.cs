using Game.Menus.RewardViews;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Markers;

/// <summary>
/// A reward that changes nothing when granted: it stands for a purchase, which the store itself remembers.
/// </summary>
public abstract class BaseMarkerRewardAsset : GameRewardAsset
{
    public override bool IsUniqueReward => true;

    public override bool UseMetaCardElement(RewardDefinition reward) => true;

    public override BaseRewardDefinitionUI? SpawnUI(Node parent, RewardDefinition reward) => null;

    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step)
    {
    }

    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo) => 1;
}
