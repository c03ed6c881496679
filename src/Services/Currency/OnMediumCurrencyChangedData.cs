namespace Nolu.Currency;

/// <summary>One gain or spend of gems. The amount is positive either way.</summary>
public readonly record struct OnMediumCurrencyChangedData(int Amount, int NewBalance, string Source, string Placement);
