namespace Nolu.Currency;

/// <summary>Lives, each of which buys one revive.</summary>
public sealed class LivesCurrency : BaseTrackingIntCurrency
{
    public override CurrencyType Type => CurrencyType.Lives;

    public override string ToLargeNumberString(int amount) => ToPlainString(amount);
}
