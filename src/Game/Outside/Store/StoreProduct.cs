namespace Game.Outside.Store;

/// <summary>Where a product stands with the store. The numbers are the store's own.</summary>
public enum PurchaseState
{
    Unowned = 0,
    Purchased = 1,
    PendingConsumable = 2,
    PendingNotReady = 3,
    PromoCodeReady = 4,
    ToConsume = 5,
}

/// <summary>How the store's last transaction of a product ended. The numbers are the store's own.</summary>
public enum TransactionStatus
{
    None = 0,
    UserCanceled = 4,
    ServiceUnavailable = 5,
    BillingUnavailable = 6,
    DeveloperError = 8,
    PaymentNotAllowed = 13,
}

/// <summary>A product as the store sells it.</summary>
public sealed record StoreDefinition(string Id, decimal Price, string PriceText, string CurrencyCode);

/// <summary>The store's record of a product: what it costs and how its last purchase stands.</summary>
public sealed class StoreProduct(StoreDefinition definition)
{
    public StoreDefinition Definition { get; } = definition;

    public PurchaseState State { get; set; }

    public TransactionStatus Status { get; set; }

    /// <summary>The store's own id of the purchase last reported; empty when it has none.</summary>
    public string TransactionId { get; set; } = "";

    /// <summary>
    /// What kept the store from writing down the purchase last reported on this machine, which failed it unpaid; null
    /// when nothing did.
    /// </summary>
    public Exception? WriteFailure { get; set; }

    /// <summary>A record that only carries why a purchase could not start.</summary>
    public static StoreProduct Failed(StoreDefinition? definition, TransactionStatus status) =>
        new(definition ?? new StoreDefinition("", 0, "", "")) { Status = status };
}
