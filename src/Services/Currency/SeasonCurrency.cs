namespace Nolu.Currency;

/// <summary>Season points, shown as tokens.</summary>
public sealed class SeasonCurrency : BaseTrackingIntCurrency
{
    public override CurrencyType Type => CurrencyType.Season;
}
