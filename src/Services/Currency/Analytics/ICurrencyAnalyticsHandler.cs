using Nolu.Currency;

namespace Samples.Currency.Analytics;

/// <summary>Turns gains and spends into the game's own analytics events. Amounts arrive as display text.</summary>
public interface ICurrencyAnalyticsHandler
{
    void SendSourceEvent(ICurrencyIO currency, object amount, string source);

    void SendSinkEvent(ICurrencyIO currency, object amount, string source);
}
