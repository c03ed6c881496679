namespace Nolu.Currency;

/// <summary>Tickets, which pay for entering special events.</summary>
public sealed class EventTicketCurrency : BaseTrackingIntCurrency
{
    public override CurrencyType Type => CurrencyType.EventTicket;

    public override string ToLargeNumberString(int amount) => ToPlainString(amount);
}
