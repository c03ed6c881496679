using Nolu.Currency;

namespace Game.Collections.Prizes;

/// <summary>Pays season tokens.</summary>
public sealed class SeasonCurrencyRewardAsset : BaseCurrencyRewardAsset
{
    public override string UniqueName => RewardNames.SeasonCurrency;

    protected override BaseTrackingIntCurrency Currency => CurrencyService.Instance.Season;

    // TODO(seasons): SpawnMissionRewardUI shows a season token, initialised with the amount
}
