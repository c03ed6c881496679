/*
 * Filters currency changes by type and reports the rest twice: to an optional game handler, then
 * as an event with amount, placement, currency type and remaining balance. BaseCurrency calls in
 * after a successful gain or spend. Initialize fetches the analytics service, and the handler is
 * set separately.
 */
using Nolu.Analytics;
using Nolu.Currency;
using Nolu.Lifecycle;

namespace Samples.Currency.Analytics;

/// <summary>Reports gains and spends, first to the game's handler and then to the analytics service.</summary>
public static class CurrencyAnalytics
{
    /// <summary>
    /// Null until Initialize; events sent before then reach only the handler.
    /// </summary>
    private static AnalyticsService? analytics;
    private static ICurrencyAnalyticsHandler? additionalAnalytics;

    public static void Initialize() => analytics = Core.GetService<AnalyticsService>();

    public static void SetGameAnalyticsHandler(ICurrencyAnalyticsHandler? handler) => additionalAnalytics = handler;

    public static void SendSourceEvent(ICurrencyIO currency, object amount, string source)
    {
        // Types outside the list are skipped for the handler too, not just for the service.
        if (!CurrencyAnalyticsConfig.LogSourceCurrencyTypes.Contains(currency.Type))
            return;

        additionalAnalytics?.SendSourceEvent(currency, amount, source);
        Send("currencySource", "currencyAmountGained", currency, amount, source);
    }

    public static void SendSinkEvent(ICurrencyIO currency, object amount, string source)
    {
        if (!CurrencyAnalyticsConfig.LogSinkCurrencyTypes.Contains(currency.Type))
            return;

        additionalAnalytics?.SendSinkEvent(currency, amount, source);
        Send("currencySink", "currencyAmountSpent", currency, amount, source);
    }

    public static Dictionary<string, object> CreateSourceSinkParams(
        string amountParam, object amount, string placementParam, string placement) =>
        new() { [amountParam] = amount, [placementParam] = placement };

    /// <summary>
    /// Writes into the given dictionary, replacing entries with the same keys. BaseCurrency changes
    /// the balance before it reports, so the remaining amount is the one after the gain or spend.
    /// </summary>
    public static void AppendCurrencyDetails(Dictionary<string, object> dic, ICurrencyIO currency)
    {
        dic["currencyID"] = currency.Type;
        dic["currencyAmountRemaining"] = currency.AnalyticsValue;
    }

    private static void Send(string name, string amountParam, ICurrencyIO currency, object amount, string placement)
    {
        var data = CreateSourceSinkParams(amountParam, amount, StandardEventsConfig.PlacementProperty, placement);
        AppendCurrencyDetails(data, currency);
        analytics?.SendEvent(name, data, StandardEventsConfig.DefaultTarget);
    }
}
