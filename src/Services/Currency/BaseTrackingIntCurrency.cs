using Nolu.Serialization;

namespace Nolu.Currency;

/// <summary>A currency that remembers how much of it was spent on each placement.</summary>
public abstract class BaseTrackingIntCurrency : BaseIntCurrency
{
    public SerializableDictionary<string, int> spendingPlacement = [];

    /// <summary>Raised with what was really added, which is less than was gained when the balance is full.</summary>
    public event Action<int>? OnAddedAmount;

    public int TotalSpent => spendingPlacement.Values.Aggregate(0, (total, amount) => unchecked(total + amount));

    public override void Add(int amount)
    {
        if (amount <= 0)
            return;

        var previous = CurrentValue;
        var sum = Limit((long)previous + amount);
        CurrentValue = sum;
        OnAddedAmount?.Invoke(sum - previous);
    }

    /// <summary>Adds to the spending record without touching the balance.</summary>
    public void TrackSpending(int amount, string placement)
    {
        if (amount == 0)
            return;

        spendingPlacement[placement] = spendingPlacement.GetValueOrDefault(placement) + amount;
        InvokeChangeCallback();
    }

    /// <summary>Empties the spending record. That is saved only with the next change.</summary>
    public void ResetSpending() => spendingPlacement.Clear();

    protected override void TrackSink(int amount, string sink)
    {
        base.TrackSink(amount, sink);
        TrackSpending(amount, sink);
    }
}
