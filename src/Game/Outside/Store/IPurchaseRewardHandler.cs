namespace Game.Outside.Store;

/// <summary>What a purchase grants, and what the player is told about it.</summary>
public interface IPurchaseRewardHandler
{
    void Initialize();

    void OnPurchaseComplete(PurchasingData product, string placement);

    /// <summary>
    /// Told once the save that holds the granted purchase is on the disk, or has failed: once for each purchase granted,
    /// in the order granted.
    /// </summary>
    /// <param name="failure">Why the save failed, or null.</param>
    void OnPurchaseSaved(PurchasingData product, Exception? failure);

    void OnPurchaseFailed(PurchasingData product);

    /// <summary>Whether the product can be bought and granted now.</summary>
    bool ValidateReward(PurchasingData? data);
}

/// <inheritdoc cref="IPurchaseRewardHandler"/>
public abstract class BasePurchasingRewardHandler : IPurchaseRewardHandler
{
    public virtual void Initialize()
    {
    }

    public abstract void OnPurchaseComplete(PurchasingData product, string placement);

    public virtual void OnPurchaseSaved(PurchasingData product, Exception? failure)
    {
    }

    public abstract void OnPurchaseFailed(PurchasingData product);

    public abstract bool ValidateReward(PurchasingData? data);
}
