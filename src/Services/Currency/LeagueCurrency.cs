namespace Nolu.Currency;

/// <summary>League points, shown as trophies.</summary>
public sealed class LeagueCurrency : BaseTrackingIntCurrency
{
    /// <summary>Raised with the amount and the source of every gain.</summary>
    public event Action<int, string>? OnTrackSource;

    public override CurrencyType Type => CurrencyType.League;

    protected override void TrackSource(int amount, string source)
    {
        OnTrackSource?.Invoke(amount, source);
        base.TrackSource(amount, source);
    }
}
