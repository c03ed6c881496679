namespace Game.Outside.Store;

/// <summary>The store's sections in the order of the page.</summary>
public enum StoreSectionID
{
    Invalid = 0,
    Premium = 1,
    Currency = 2,
    Booster = 3,
    CardPack = 4,
}

/// <summary>The store's sections, which of its products are new since which version, and its daily free gems.</summary>
public sealed class StoreSettings
{
    public PurchaseAvailableSince[] newPurchases = [];

    /// <summary>The store version that a fresh save starts from; 0 means that nothing is new to a new player.</summary>
    public int newSaveVersion;

    public ShopSectionData shopCatalogue = new();

    /// <summary>Only its reward is used.</summary>
    public PurchasingData dailyFreeGems = new();

    /// <summary>Rises with each product added to <see cref="newPurchases"/>.</summary>
    public int Version => newPurchases.Length == 0 ? 1 : newPurchases.Max(entry => entry.version);

    public int NewSavesVersion => newSaveVersion;

    public PurchasingObjects[]? GetSectionContent(StoreSectionID section) => section switch
    {
        StoreSectionID.Premium => shopCatalogue.premiumSection,
        StoreSectionID.Currency => shopCatalogue.mediumCurrencySection,
        _ => null,
    };

    /// <summary>The products that became new after the version, in the order listed, each once.</summary>
    public IEnumerable<PurchasingObjects> SelectNewPurchases(int seenVersion) => newPurchases
        .Where(entry => entry.id != PurchasingObjects.None && entry.version > seenVersion)
        .Select(entry => entry.id)
        .Distinct();
}

/// <summary>The store version in which a product became new.</summary>
public sealed class PurchaseAvailableSince
{
    public int version;
    public PurchasingObjects id;

    public bool IsNew(int stateVersionSeen) => id != PurchasingObjects.None && stateVersionSeen < version;
}

/// <summary>The products of the store's sections, in the order shown.</summary>
public sealed class ShopSectionData
{
    public PurchasingObjects[] premiumSection = [];
    public PurchasingObjects[] mediumCurrencySection = [];
}
