/*
 * Pays into the season currency through the base class and draws it only as a mission reward. As
 * no SeasonItemPrefab is set, the season and premium tracks get no view, and SpawnUI throws.
 */
using Game.Screens.Meta.Seasons;
using Nolu.Currency;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Currencies;

/// <summary>Pays season tokens.</summary>
public sealed class SeasonCurrencyRewardAsset : BaseCurrencyRewardAsset
{
    public override string UniqueName => RewardNames.SeasonCurrency;

    protected override BaseTrackingIntCurrency Currency => CurrencyService.Instance.Season;

    public override SeasonRewardTokenUI SpawnMissionRewardUI(Node parent, RewardDefinition reward)
    {
        var view = SeasonRewardTokenUI.Template.Spawn(parent);
        view.Initialize(reward.amount);
        return view;
    }
}
