/*
 * Loads the product catalogue on first access and hands later callers the same mutable instance.
 */
using Skarvo.Platform.Authoring;

namespace Game.Outside.Store;

/// <summary>The authored catalogue of the store.</summary>
public static class PurchasingCatalogue
{
    public const string ContentPath = "settings/purchases.yaml";

    /// <summary>
    /// Lazy caches a factory exception too, so a failed load is rethrown, not retried.
    /// </summary>
    private static readonly Lazy<PurchasingDataCollection> Loaded =
        new(() => ContentLoader.Load<PurchasingDataCollection>(ContentPath));

    public static PurchasingDataCollection Current => Loaded.Value;
}
