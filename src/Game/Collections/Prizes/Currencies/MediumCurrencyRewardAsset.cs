using Nolu.Currency;
using Nolu.Logging;

namespace Game.Collections.Prizes;

/// <summary>Pays gems.</summary>
public sealed class MediumCurrencyRewardAsset : BaseShowcasedCurrencyRewardAsset
{
    public override string UniqueName => RewardNames.MediumCurrency;

    protected override MediumCurrency Currency => CurrencyService.Instance.Medium;

    protected override bool Pay(int amount, string source, string placement) =>
        Currency.Gain(amount, source, placement);

    protected override void ReportRefusal(int amount) => this.LogError($"Unable to give {amount} Medium Currency.");
}
