using Game.Outside.Store;

namespace Game.Foundation.Save;

// What the player has bought.
public sealed partial class GameDataHandler
{
    public IReadOnlyList<PurchasingObjects> PurchaseHistory => State.purchaseHistory;

    public bool HasPurchasedLevels => State.levelsPurchased;

    /// <param name="transaction">The store's id of the purchase; empty when it gave none.</param>
    public void AddPurchase(PurchasingObjects id, string transaction = "")
    {
        State.purchaseHistory.Add(id);
        if (transaction.Length > 0)
            State.grantedTransactions.Add(transaction);
        SetDirty();
    }

    public bool HasGranted(string transaction) =>
        transaction.Length > 0 && State.grantedTransactions.Contains(transaction);

    public void SetLevelsPurchased()
    {
        State.levelsPurchased = true;
        SetDirty();
    }
}
