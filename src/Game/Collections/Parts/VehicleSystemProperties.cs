/*
 * Builds a category's localization key from the name of its enum member, so renaming a member
 * changes the key: Epic gives cubeUnlockEpicCategorySlotMachine.
 */
using Skarvo.Platform.Localization;

namespace Game.Collections.Parts;

/// <summary>Texts about parts.</summary>
public static class VehicleSystemProperties
{
    public static Term GetCategoryTerm(VehicleCategory category) => new($"cubeUnlock{category}CategorySlotMachine");

    public static string GetLocalizedCategoryName(VehicleCategory category) => GetCategoryTerm(category).Text;
}
