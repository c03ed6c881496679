using Game.Collections.Shards;
using Game.Outside.Store;
using Nolu.Currency;

namespace SkarvoAnalytics;

/// <summary>
/// The publisher's own events: every change of gems and shards, each purchase, and each part unlocked or levelled,
/// all with the player's total time in the game.
/// </summary>
public static class ZundraAnalytics
{
    /// <summary>The gems, as the publisher names the game's currencies.</summary>
    public const string GemCurrencyId = "Medium";

    private static bool isInitialized;

    /// <summary>The seconds of the application time, as the analytics save holds them when the event is made.</summary>
    public static int TotalPlaytimeSeconds => AnalyticsSaveDataHandler.Instance.SecondsPlayed;

    /// <summary>Subscribes once for the life of the process.</summary>
    public static void Initialize()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        ShardSaveData.OnShardUpgraded += data =>
            Send("meta_upgrade", ("item_id", $"{data.ShardID}"), ("upgrade_id", data.NewLevel), ("upgrade_cost", data.Cost));
        ShardSaveData.OnNewShardDiscovered += data => Send(
            "meta_unlock", ("item_id", $"{data.ShardID}"), ("item_type", data.ShardType), ("source_type", data.Placement),
            ("source_id", data.Source));
        ShardSaveData.OnShardAmountChanged += data =>
            SendCurrency($"{data.ID}", data.AmountGained, data.NewBalance, data.Source, data.Placement);
        MediumCurrency.OnMediumCurrencyGained += OnGems;
        MediumCurrency.OnMediumCurrencySpent += OnGems;
        NoluPurchasingService.OnPurchaseCompleteWithPlacement += (product, placement) => Send(
            "business_offer_purchase", ("offer_id", $"{product.id}"), ("offer_source", placement),
            ("currency_id", product.Product?.Definition.CurrencyCode ?? ""),
            ("currency_amount", (float)(product.Product?.Definition.Price ?? 0)));
    }

    private static void OnGems(OnMediumCurrencyChangedData data) =>
        SendCurrency(GemCurrencyId, data.Amount, data.NewBalance, data.Source, data.Placement);

    private static void SendCurrency(string currency, int delta, int balance, string source, string placement) => Send(
        "meta_currency", ("currency_id", currency), ("currency_delta", delta), ("currency_balance", balance),
        ("source_type", placement), ("source_id", source));

    private static void Send(string id, params ReadOnlySpan<(string Name, object Value)> fields)
    {
        Span<(string Name, object Value)> all = new (string, object)[fields.Length + 1];
        all[0] = ("playtime_total", TotalPlaytimeSeconds);
        fields.CopyTo(all[1..]);
        GameAnalyticsPlatform.SendDesignEventWithFields(id, all);
    }
}
