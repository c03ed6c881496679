using Game.Outside.Store;

namespace Game.Foundation.Save;

// What the player has bought.
public sealed partial class GameDataHandler
{
    public IReadOnlyList<PurchasingObjects> PurchaseHistory => State.purchaseHistory;

    public bool HasPurchasedLevels => State.levelsPurchased;

    public void AddPurchase(PurchasingObjects id)
    {
        State.purchaseHistory.Add(id);
        SetDirty();
    }

    public void SetLevelsPurchased()
    {
        State.levelsPurchased = true;
        SetDirty();
    }
}
