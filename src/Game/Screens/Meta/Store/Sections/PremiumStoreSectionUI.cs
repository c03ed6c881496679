/*
 * Makes one card for each product listed for the premium section and pairs the two by index.
 * UpdateState refreshes the cards, then shows or hides the whole section by what they report.
 */
using Game.Outside.Store;
using Game.Screens.Meta.Store.Buttons;

namespace Game.Screens.Meta.Store.Sections;

/// <summary>The bundles, under a banner about adverts. Hidden while no bundle is on sale.</summary>
public sealed class PremiumStoreSectionUI : BaseStoreSectionUI
{
    private readonly NoAdsBannerUI noAdsBanner = new();
    private readonly PurchasingObjects[] listProducts = ListProducts(StoreSectionID.Premium);
    private readonly IAPBundleUI[] bundles;

    public PremiumStoreSectionUI()
    {
        bundles = [.. listProducts.Select(_ => new IAPBundleUI())];
        this.With(new Column(Space.Medium, Kit.Divider(Terms.StorePremium), noAdsBanner).With(bundles));
    }

    public override StoreSectionID ID => StoreSectionID.Premium;

    /// <summary>
    /// Reads each card's own flag rather than the section's, so a hidden section can return once a
    /// card is active again.
    /// </summary>
    public override bool IsActive => bundles.Any(bundle => bundle.Node.ActiveSelf);

    /// <summary>
    /// A product with no data yet stays in the list; only one whose data marks a spent bundle is
    /// dropped.
    /// </summary>
    public override IEnumerable<PurchasingObjects> AvailableItems => Offered(listProducts)
        .Where(id => NoluPurchasingService.Instance.GetData(id) is not { } data
            || !PurchasingRewardHandler.IsSpentBundle(data));

    public override void UpdateState()
    {
        noAdsBanner.UpdateState();
        foreach (var bundle in bundles)
            bundle.UpdateState();

        // Comes after the loop because IsActive reads the flags that the cards have just updated.
        Node.SetActive(IsActive);
    }

    public override void Close() => Array.ForEach(bundles, bundle => bundle.Close());

    protected override void HandleOpen() => Array.ForEach(bundles, bundle => bundle.Open());

    protected override void HandleInitialize()
    {
        noAdsBanner.Initialize();
        for (var i = 0; i < bundles.Length; i++)
        {
            bundles[i].SetProduct(listProducts[i]);
            bundles[i].Initialize();
        }
    }
}
