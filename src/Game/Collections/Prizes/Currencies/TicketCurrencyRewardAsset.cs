using Nolu.Currency;
using Nolu.Logging;

namespace Game.Collections.Prizes;

/// <summary>Pays event tickets.</summary>
public sealed class TicketCurrencyRewardAsset : BaseShowcasedCurrencyRewardAsset
{
    public override string UniqueName => RewardNames.TicketCurrency;

    protected override BaseTrackingIntCurrency Currency => CurrencyService.Instance.EventTickets;

    protected override void ReportRefusal(int amount) => this.LogError($"Unable to give {amount} EventTicketCurrency");
}
