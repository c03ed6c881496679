/*
 * Pays into the gem balance and draws gem rewards from one template. The general, mission and
 * event track views go through the private Spawn and differ in whether the amount is hidden, while
 * the bonus and season views go through SpawnTitled, which puts the amount in the title.
 */
using Game.Collections.Prizes.ExtraData;
using Game.Menus.RewardViews;
using Nolu.Currency;
using Nolu.Logging;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Currencies;

/// <summary>Pays gems.</summary>
public sealed class MediumCurrencyRewardAsset : BaseShowcasedCurrencyRewardAsset
{
    public override string UniqueName => RewardNames.MediumCurrency;

    protected override MediumCurrency Currency => CurrencyService.Instance.Medium;

    protected override ITemplate<BaseRewardDefinitionUI> SeasonItemPrefab => MediumCurrencyRewardUI.Template;

    /// <summary>
    /// The amount is hidden only if the extra data parses as true; missing or unreadable text
    /// leaves it shown.
    /// </summary>
    public override MediumCurrencyRewardUI SpawnUI(Node parent, RewardDefinition reward) =>
        Spawn(parent, reward, MediumCurrencyRewardExtraData.TryParse(reward.extraData, out var hideText) && hideText);

    public override MediumCurrencyRewardUI SpawnMissionRewardUI(Node parent, RewardDefinition reward)
    {
        // With an icon set, the view's own amount is hidden; the bottom value carries it either
        // way.
        var view = Spawn(parent, reward, hideAmount: uiData.icon is not null);
        view.ShowBottomValue(reward.amount);
        return view;
    }

    public override BaseRewardDefinitionUI SpawnBonusRewardUI(Node parent, RewardDefinition reward) =>
        SpawnTitled(MediumCurrencyRewardUI.Template, parent, reward);

    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        Spawn(parent, step, hideAmount: false);

    /// <summary>
    /// Passes the placement on as well, which the base class's Pay leaves out.
    /// </summary>
    protected override bool Pay(int amount, string source, string placement) =>
        Currency.Gain(amount, source, placement);

    protected override void ReportRefusal(int amount) => this.LogError($"Unable to give {amount} Medium Currency.");

    private static MediumCurrencyRewardUI Spawn(Node parent, RewardDefinition reward, bool hideAmount)
    {
        var view = MediumCurrencyRewardUI.Template.Spawn(parent);
        view.SetValue(reward.amount, isUnlocked: true, hideAmount);
        return view;
    }
}
