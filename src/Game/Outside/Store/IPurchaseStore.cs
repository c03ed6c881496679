namespace Game.Outside.Store;

/// <summary>The store that takes the payments. It reports on the main thread.</summary>
public interface IPurchaseStore
{
    bool IsReady { get; }

    /// <summary>Starts the store; <paramref name="ready"/> comes once, when its products can be looked up.</summary>
    /// <param name="reported">Every product whose purchase state changes, with the purchase's placement.</param>
    void Initialize(Action ready, Action<StoreProduct, string> reported);

    StoreProduct? Find(string productId);

    /// <summary>Asks the player to pay; the outcome comes through the report given at initialisation.</summary>
    void Buy(string productId, string placement);

    /// <summary>Tells the store that a purchase has been granted and saved, so that it is not reported again.</summary>
    /// <param name="transactionId">The purchase's id, as it was reported.</param>
    void Confirm(string productId, string transactionId);
}
