using Skarvo.Platform.Authoring;

namespace Game.Outside.Store;

/// <summary>The authored catalogue of the store.</summary>
public static class PurchasingCatalogue
{
    private static readonly Lazy<PurchasingDataCollection> Loaded =
        new(() => ContentLoader.Load<PurchasingDataCollection>("settings/purchases.yaml"));

    public static PurchasingDataCollection Current => Loaded.Value;
}
