namespace Game.Collections.Parts;

/// <summary>The look of every category. A category listed twice, or asked for and not listed, throws.</summary>
public sealed class VehicleCategoryGraphicsSettings
{
    public required VehicleCategoryGraphics[] categories;

    private Dictionary<VehicleCategory, VehicleCategoryGraphics> categoryDict = [];

    public void Initialize() => categoryDict = categories.ToDictionary(entry => entry.category);

    public Color GetCategoryColor(VehicleCategory category) => categoryDict[category].color;

    public VehicleCategoryGraphics GetCategoryColorSettings(VehicleCategory category) => categoryDict[category];
}
