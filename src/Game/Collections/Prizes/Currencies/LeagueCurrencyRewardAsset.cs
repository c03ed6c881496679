/*
 * Pays into the league currency through the base class, and draws the reward from one trophies
 * template.
 */
using Game.Menus.RewardViews;
using Nolu.Currency;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Currencies;

/// <summary>Pays league trophies.</summary>
public sealed class LeagueCurrencyRewardAsset : BaseCurrencyRewardAsset
{
    public override string UniqueName => RewardNames.LeagueCurrency;

    protected override BaseTrackingIntCurrency Currency => CurrencyService.Instance.League;

    /// <summary>
    /// Being set, this makes the season track show a view titled with the amount instead of none;
    /// the premium track falls back to it.
    /// </summary>
    protected override ITemplate<BaseRewardDefinitionUI> SeasonItemPrefab => TrophiesCurrencyRewardUI.Template;

    public override TrophiesCurrencyRewardUI SpawnMissionRewardUI(Node parent, RewardDefinition reward)
    {
        var view = TrophiesCurrencyRewardUI.Template.Spawn(parent);
        view.Initialize(reward.amount);
        return view;
    }
}
