/*
 * Puts a source beside the placement of a gain or spend, and raises a static event once the call
 * without the source has succeeded.
 */
namespace Nolu.Currency;

/// <summary>Gems. Only the gains and spends that name both a source and a placement raise the gem events.</summary>
public sealed class MediumCurrency : BaseTrackingIntCurrency
{
    /// <summary>
    /// Static, so a listener stays attached when a reload replaces the currency object.
    /// </summary>
    public static event Action<OnMediumCurrencyChangedData>? OnMediumCurrencyGained;

    public static event Action<OnMediumCurrencyChangedData>? OnMediumCurrencySpent;

    public override CurrencyType Type => CurrencyType.Medium;

    public bool Gain(int amount, string source, string placement)
    {
        if (!Gain(amount, placement))
            return false;

        // CurrentValue is read after the gain and is the new balance, while amount is what was
        // asked for.
        OnMediumCurrencyGained?.Invoke(new OnMediumCurrencyChangedData(amount, CurrentValue, source, placement));
        return true;
    }

    public bool Spend(int amount, string source, string placement)
    {
        if (!Spend(amount, placement))
            return false;

        OnMediumCurrencySpent?.Invoke(new OnMediumCurrencyChangedData(amount, CurrentValue, source, placement));
        return true;
    }

    public override string ToLargeNumberString(int amount) => ToPlainString(amount);
}
