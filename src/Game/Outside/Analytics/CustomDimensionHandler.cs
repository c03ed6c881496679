using Nolu.Lifecycle;

namespace SkarvoAnalytics;

/// <summary>Keeps the player's A/B cohort in the store and reports it.</summary>
public static class CustomDimensionHandler
{
    private const string CohortKey = "GA_Custom01";

    // TODO(leagues): add the league as dimension 02
    // TODO(store): add the payer class as dimension 03
    public static CustomDimension01 Custom01 { get; private set; }

    public static void SetCustomDimension01(CustomDimension01 group)
    {
        Custom01 = group;
        Core.Running.SaveManager.Storage.SetString(CohortKey, group.ToString());
        GameAnalyticsPlatform.SetCustomDimension(1, group.ToString());
    }
}
