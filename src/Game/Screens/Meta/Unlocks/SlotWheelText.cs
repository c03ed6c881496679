using Game.Collections.Parts;
using Game.Foundation.Theming;

namespace Game.Screens.Meta.Unlocks;

/// <summary>What a slot of the category wheel shows: a category's name in its colour.</summary>
public sealed class SlotWheelText(Color color, VehicleCategory category)
{
    public SlotWheelText(VehicleCategory category)
        : this(Themes.Instance.GetCategoryColor(category), category)
    {
    }

    public VehicleCategory category = category;
    public string text = VehicleSystemProperties.GetLocalizedCategoryName(category);
    public Color color = color;
}
