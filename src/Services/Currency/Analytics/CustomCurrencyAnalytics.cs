namespace Samples.Currency.Analytics;

/// <summary>Where the game installs its <see cref="ICurrencyAnalyticsHandler"/>, before the core starts.</summary>
public static class CustomCurrencyAnalytics
{
    public static void Set(ICurrencyAnalyticsHandler? handler) => CurrencyAnalytics.SetGameAnalyticsHandler(handler);
}
