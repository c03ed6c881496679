namespace Nolu.Currency;

/// <summary>Prestige, which the collection pays and the score multiplier is made from.</summary>
public sealed class PrestigeCurrency : BaseTrackingIntCurrency
{
    /// <summary>
    /// Raised with where on screen prestige was claimed, and how much, so that it can fly from there.
    /// </summary>
    public static event Action<Vector2, int>? OnPrestigeRewardClaimed;

    public override CurrencyType Type => CurrencyType.Prestige;

    public static void InvokePrestigeRewardClaimed(Vector2 position, int amount) =>
        OnPrestigeRewardClaimed?.Invoke(position, amount);

    /// <summary>Removes every listener of <see cref="OnPrestigeRewardClaimed"/>.</summary>
    public static void Reset() => OnPrestigeRewardClaimed = null;
}
