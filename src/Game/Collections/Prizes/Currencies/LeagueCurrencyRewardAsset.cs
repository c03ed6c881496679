using Nolu.Currency;

namespace Game.Collections.Prizes;

/// <summary>Pays league trophies.</summary>
public sealed class LeagueCurrencyRewardAsset : BaseCurrencyRewardAsset
{
    public override string UniqueName => RewardNames.LeagueCurrency;

    protected override BaseTrackingIntCurrency Currency => CurrencyService.Instance.League;
}
