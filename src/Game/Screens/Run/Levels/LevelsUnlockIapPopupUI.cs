using Game.Foundation.Behaviours;
using Game.Menus.Popups;
using Game.Outside.Publisher;
using Game.Outside.Store;
using Game.Runs;
using Game.Runs.Levels;
using Nolu.Logging;

namespace Game.Screens.Run.Levels;

/// <summary>
/// The offer that unlocks every level at once, opened from a locked category. It lists the categories after the first
/// as open or locked, sells the product for as many categories as are still locked, and shows the price of the offer
/// for more as the former one. Any completed purchase closes it.
/// </summary>
public sealed partial class LevelsUnlockIapPopupUI : PopupUI, IHookEvents
{
    public const string LogCategory = "LevelsUnlockIapPopupUI";

    /// <summary>The offer for a number of locked categories; <see cref="PurchasingObjects.None"/> sells nothing.</summary>
    public sealed record UnlockProduct(int lockedCount, PurchasingObjects productID);

    private readonly UnlockProduct[] products =
        [.. PurchasingCatalogue.Current.levelUnlocks.Select(entry => new UnlockProduct(entry.Key, entry.Value))];

    private static LevelProgressionHandler Progression => GameplayController.Instance.LevelProgressionHandler;

    private static NoluPurchasingService Purchasing => NoluPurchasingService.Instance;

    /// <summary>The product the buy button sells; none once the popup has found no offer.</summary>
    public PurchasingObjects OfferedProduct => buyButton.ProductID;

    /// <summary>
    /// The offer for the locked count, and the next offer for more categories that sells another product, whose price
    /// stands beside it as the former one.
    /// </summary>
    public static (UnlockProduct? Offer, UnlockProduct? Former) Choose(IEnumerable<UnlockProduct> products, int lockedCount)
    {
        var sorted = products.OrderBy(product => product.lockedCount).ToList();
        var offer = sorted.Find(product => product.lockedCount == lockedCount);
        if (offer is null)
            return (null, null);

        // Several counts share the largest offer: that one has no dearer price to compare with.
        var former = sorted.Find(product => product.lockedCount >= lockedCount + 1 && product.productID != offer.productID);
        return (offer, former);
    }

    public void HookListeners()
    {
        UnhookListeners();
        Purchasing.OnPurchaseComplete += OnPurchaseComplete;
    }

    public void UnhookListeners()
    {
        if (NoluPurchasingService.HasInstance)
            Purchasing.OnPurchaseComplete -= OnPurchaseComplete;
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        var categories = LevelSettings.Instance.categories;
        for (var i = 1; i < categories.Length; i++)
            difficulties[i - 1].SetState(categories[i], Progression.IsUnlocked(categories[i]));

        HookListeners();
        var lockedCount = Progression.LockedCategoryCount;
        var (offer, former) = Choose(products, lockedCount);
        if (offer is null)
        {
            DevLog.LogError(LogCategory, "Trying to fetch an invalid unlock IAP for " + "{0} locked categories", lockedCount);
            Close();
            return;
        }

        buyButton.SetProduct(offer.productID);
        buyButton.SetUI(Purchasing.GetData(offer.productID));
        buyButton.Open();

        var formerData = former is { productID: not PurchasingObjects.None } ? Purchasing.GetData(former.productID) : null;
        previousPrice.Shown(formerData?.Definition is not null);
        if (formerData?.Definition is not null)
            previousPriceText.Text = GameSpecific.Settings.GetLocalizedPrice(formerData);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UnhookListeners();
    }

    private void OnPurchaseComplete(PurchasingData purchase) => StartClose();
}
