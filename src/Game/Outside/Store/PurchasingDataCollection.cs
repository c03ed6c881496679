using Game.Collections.Prizes.Markers;

namespace Game.Outside.Store;

/// <summary>The store's catalogue: its products, the premium bundles that some of them grant, and its prices.</summary>
public sealed class PurchasingDataCollection
{
    public List<PurchasingData> collection = [];
    public RewardBundle[] premiumPacks = [];

    /// <summary>What the stand-in store asks for each product, in its currency.</summary>
    public Dictionary<PurchasingObjects, decimal> prices = [];

    public string currencyCode = "EUR";

    /// <summary>The product that unlocks every level, by the number of categories still locked.</summary>
    public Dictionary<int, PurchasingObjects> levelUnlocks = [];

    public PurchasingDimensionData dimensions = new();

    public PurchasingData? GetData(PurchasingObjects id) => collection.Find(data => data.id == id);

    public RewardBundle? GetPack(RewardBundleID bundleId) => Array.Find(premiumPacks, pack => pack.id == bundleId);
}
