using SkarvoAnalytics;

namespace Game.Outside.Store;

/// <summary>Classes a player as a payer by what they have bought, and failing that by the adverts they watched.</summary>
public sealed class PurchasingDimensionData
{
    public List<PurchasingDimensionSetting> purchasingDimensionSettings = [];

    public static bool HasMatchingPurchaseIds(
        IReadOnlyCollection<PurchasingObjects> purchaseHistory, List<PurchasingObjects> requiredPurchases) =>
        requiredPurchases.Any(purchaseHistory.Contains);

    /// <param name="rewardedVideos">How many rewarded adverts the player has watched.</param>
    public IAPDimension GetPurchasingDimension(IReadOnlyCollection<PurchasingObjects> purchaseHistory, int rewardedVideos) =>
        purchasingDimensionSettings.FirstOrDefault(row => HasMatchingPurchaseIds(purchaseHistory, row.requiredPurchases))
            ?.dimension
        ?? GetRVDimension(rewardedVideos);

    public IAPDimension GetRVDimension(int rewardedVideos) => purchasingDimensionSettings
        .Where(row => row.checkRVCondition)
        .OrderByDescending(row => row.rVTarget)
        .FirstOrDefault(row => row.rVTarget <= rewardedVideos)?.dimension ?? IAPDimension.F2P;
}

/// <summary>A payer class, and what puts a player in it.</summary>
public sealed class PurchasingDimensionSetting
{
    public IAPDimension dimension;

    /// <summary>Buying any one of them is enough.</summary>
    public List<PurchasingObjects> requiredPurchases = [];

    public bool checkRVCondition;
    public int rVTarget;
}
