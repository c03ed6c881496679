/*
 * Holds the list of currency types that CurrencyAnalytics checks before it reports.
 */
using Nolu.Currency;

namespace Samples.Currency.Analytics;

/// <summary>Which currencies have their gains and spends reported.</summary>
public static class CurrencyAnalyticsConfig
{
    /// <summary>
    /// Backs both lists below, so a type added here is reported for gains and spends alike.
    /// </summary>
    public static IReadOnlyList<CurrencyType> LogCurrencyTypes { get; } =
        [CurrencyType.Medium, CurrencyType.EventTicket];

    public static IReadOnlyList<CurrencyType> LogSourceCurrencyTypes => LogCurrencyTypes;

    public static IReadOnlyList<CurrencyType> LogSinkCurrencyTypes => LogCurrencyTypes;
}
