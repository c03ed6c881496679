namespace Nolu.Currency;

/// <summary>The authored settings of the <see cref="CurrencyService"/>.</summary>
public sealed class CurrencySettings : GameCurrencySettings;
