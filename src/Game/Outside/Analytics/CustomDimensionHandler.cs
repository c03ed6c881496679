using Nolu.Lifecycle;
using Nolu.SaveSystem;

namespace SkarvoAnalytics;

/// <summary>
/// Keeps the player's A/B cohort, league and payer class in the store, and reports each as the custom dimension that
/// the analytics target adds to every later event. A dimension that the target has no values for is left alone.
/// </summary>
public static class CustomDimensionHandler
{
    internal const string CohortKey = "GA_Custom01";
    private const string LeagueKey = "GA_Custom02";
    private const string PayerKey = "GA_Custom03";

    public static CustomDimension01 Custom01 { get; private set; }

    public static LeagueDimension? Custom02 { get; private set; }

    public static IAPDimension? IAPDimension { get; private set; }

    private static BaseSaveController Storage => Core.Running.SaveManager.Storage;

    public static void SetCustomDimension01(CustomDimension01 group)
    {
        if (Set<CustomDimension01>(1, CohortKey, group))
            Custom01 = group;
    }

    /// <param name="league">None when the player has no league.</param>
    public static void SetLeagueDimension(LeagueDimension? league)
    {
        if (Set(2, LeagueKey, league))
            Custom02 = league;
    }

    /// <param name="payerClass">None when the player has not been classed.</param>
    public static void SetIAPDimension(IAPDimension? payerClass)
    {
        if (Set(3, PayerKey, payerClass))
            IAPDimension = payerClass;
    }

    /// <summary>Takes up a cohort that the target has been told of before.</summary>
    internal static void RestoreCustomDimension01(CustomDimension01 group) => Custom01 = group;

    private static bool Set<T>(int number, string key, T? value)
        where T : struct, Enum
    {
        if (!GameAnalyticsPlatform.HasCustomDimensionValues(number))
            return false;

        // Only a change marks the store as changed: the league is set again at every launch, and a store marked so
        // is written at the quit even while saving is switched off.
        if (value is not { } known)
            Storage.DeleteKey(key);
        else if (Storage.GetString(key) != $"{known}")
            Storage.SetString(key, $"{known}");
        GameAnalyticsPlatform.SetCustomDimension(number, $"{value}");
        return true;
    }
}
