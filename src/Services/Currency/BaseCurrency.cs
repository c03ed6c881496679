using Samples.Currency.Analytics;

namespace Nolu.Currency;

/// <summary>
/// A balance that is gained and spent in positive amounts, each reported with where it came from or went.
/// </summary>
public abstract class BaseCurrency<T> : BaseSerializableCurrency
    where T : struct, IComparable<T>
{
    private T currentValue;

    /// <summary>The balance. Setting it is announced and saved, but not reported as a gain or a spend.</summary>
    public T CurrentValue
    {
        get => currentValue;
        set
        {
            currentValue = value;
            InvokeChangeCallback();
        }
    }

    public bool CanAfford(T amount) => currentValue.CompareTo(amount) >= 0;

    /// <returns>False, with nothing changed, unless the amount is positive.</returns>
    public bool Gain(T amount, string source)
    {
        if (!IsLargerThanZero(amount))
            return false;

        Add(amount);
        TrackSource(amount, source);
        return true;
    }

    /// <returns>False, with nothing changed, unless the amount is positive and the balance covers it.</returns>
    public bool Spend(T amount, string sink)
    {
        if (!IsLargerThanZero(amount) || !CanAfford(amount))
            return false;

        Subtract(amount);
        TrackSink(amount, sink);
        return true;
    }

    public abstract void Add(T amount);

    public abstract void Subtract(T amount);

    public abstract string ToLargeNumberString(T amount);

    protected abstract T FromInt(int value);

    protected virtual void TrackSource(T amount, string source) =>
        CurrencyAnalytics.SendSourceEvent(this, ToLargeNumberString(amount), source);

    protected virtual void TrackSink(T amount, string sink) =>
        CurrencyAnalytics.SendSinkEvent(this, ToLargeNumberString(amount), sink);

    private bool IsLargerThanZero(T amount) => amount.CompareTo(FromInt(0)) > 0;
}
