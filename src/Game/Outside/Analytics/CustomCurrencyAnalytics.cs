/*
 * Translates currency changes into resource events. Gains and spends both end in Send, which drops
 * currencies that NameOf does not name. The source text serves as the item id and also picks the
 * item type, except that purchases are recognized by a prefix.
 */
using System.Globalization;
using Nolu.Currency;
using Samples.Currency.Analytics;

namespace SkarvoAnalytics;

/// <summary>Reports the gains and spends of gems and tickets as resource events.</summary>
public sealed class CustomCurrencyAnalytics : ICurrencyAnalyticsHandler
{
    private const string PurchasePrefix = "iap-";

    /// <summary>Null for a currency that is not reported.</summary>
    public static string? NameOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Medium => "gems",
        CurrencyType.EventTicket => "tickets",
        _ => null,
    };

    public void SendSourceEvent(ICurrencyIO currency, object amount, string source)
    {
        // The prefix is cut off the id: "iap-pack1" is sent with type iap and id "pack1". Sinks
        // have no such check.
        if (source.StartsWith(PurchasePrefix, StringComparison.Ordinal))
            Send(ResourceFlow.Source, currency, amount, ResourcePlacement.iap, source[PurchasePrefix.Length..]);
        else
            Send(ResourceFlow.Source, currency, amount, ItemTypeOf(source), source);
    }

    public void SendSinkEvent(ICurrencyIO currency, object amount, string source) =>
        Send(ResourceFlow.Sink, currency, amount, ItemTypeOf(source), source);

    /// <summary>
    /// Matching is exact and case-sensitive; an unlisted source counts as gameplay.
    /// </summary>
    private static ResourcePlacement ItemTypeOf(string source) => source switch
    {
        "unlockCharacter" => ResourcePlacement.bike,
        "videoForReward" => ResourcePlacement.ads,
        "raceStarted" or "timer" or "offline" or "RVRefill" or "gemsRefill" or "ticketRefill" or "eventReward" =>
            ResourcePlacement.specialEvents,
        _ => ResourcePlacement.gameplay,
    };

    private static void Send(ResourceFlow flow, ICurrencyIO currency, object amount, ResourcePlacement itemType, string itemId)
    {
        // The name is checked before the conversion, so an unreported currency's amount is not
        // converted. Fractions round to the nearest integer, halves to even (2.5 becomes 2), and
        // an amount beyond the int range throws OverflowException.
        if (NameOf(currency.Type) is { } name)
            GameAnalyticsPlatform.SendResourceEvent(
                flow, name, Convert.ToInt32(amount, CultureInfo.InvariantCulture), itemType, itemId);
    }
}
