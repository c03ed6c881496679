/*
 * Turns a booster reward into stock and draws its card. The reward's extra data travels as text:
 * the card receives it unparsed, while a grant decodes it to a booster type and passes that to
 * BoosterManager, which saves the new stock at once.
 */
using Game.Collections.Prizes;
using Game.Menus.RewardViews;
using Game.Screens.Run.Boosters;
using Nolu.Rewards;

namespace Game.Runs.Boosters;

/// <summary>Stocks up the booster that the extra data names. A grant reports 1, whatever its amount.</summary>
public sealed class BoosterRewardAsset : GameRewardAsset
{
    public override string UniqueName => RewardNames.Booster;

    public override bool IsUniqueReward => false;

    public override bool CanProcessReward(RewardDefinition reward) => true;

    public override bool UseMetaCardElement(RewardDefinition reward) => true;

    public override BaseRewardDefinitionUI SpawnUI(Node parent, RewardDefinition reward)
    {
        var view = BoosterRewardUI.Template.Spawn(parent);
        view.SetValues(reward.amount, reward.extraData);
        return view;
    }

    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        SpawnUI(parent, step);

    /// <summary>
    /// Unreadable extra data ends the grant before the manager is called, so nothing is stocked and
    /// 0 is reported. A uint amount beyond int is capped: 3,000,000,000 stocks 2,147,483,647.
    /// </summary>
    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo) =>
        BoosterRewardExtraData.TryParse(additionalInfo, out var type)
        && BoosterManager.Instance.GainBooster(type, int.CreateSaturating(amount))
            ? 1u
            : 0u;
}
