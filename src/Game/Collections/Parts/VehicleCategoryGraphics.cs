namespace Game.Collections.Parts;

/// <summary>The authored look of one category.</summary>
public sealed class VehicleCategoryGraphics
{
    public required VehicleCategory category;
    public required Color color;
    public Color textColor = Color.White;
}
