using Nolu.Lifecycle;

namespace SkarvoAnalytics;

/// <summary>Sets the A/B cohort when a save is begun, imported or loaded.</summary>
public static class SaveGameAnalytics
{
    public static void OnNewSave() => CustomDimensionHandler.SetCustomDimension01(CustomDimension01.control);

    /// <summary>A save of the previous version has been imported.</summary>
    /// <param name="abVariant">The cohort that the previous version kept, if any, in any case.</param>
    public static void OnLuaImport(string? abVariant) =>
        CustomDimensionHandler.SetCustomDimension01(ParseCohort(abVariant) ?? CustomDimension01.control);

    /// <summary>Takes up the stored cohort without reporting it again; a text naming none becomes control.</summary>
    public static void OnLoadedSave()
    {
        var stored = Core.Running.SaveManager.Storage.GetString(
            CustomDimensionHandler.CohortKey, $"{CustomDimension01.control}");
        if (ParseCohort(stored) is { } group)
            CustomDimensionHandler.RestoreCustomDimension01(group);
        else
            CustomDimensionHandler.SetCustomDimension01(CustomDimension01.control);
    }

    /// <summary>A cohort's name in any case; a number or a list of names is none.</summary>
    private static CustomDimension01? ParseCohort(string? text) =>
        Enum.GetValues<CustomDimension01>().Cast<CustomDimension01?>().FirstOrDefault(group =>
            string.Equals($"{group}", text, StringComparison.OrdinalIgnoreCase));
}
