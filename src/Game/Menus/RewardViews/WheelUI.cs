using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Foundation.Theming;

namespace Game.Menus.RewardViews;

/// <summary>Shows a wheel, in the colour of its rarity unless it is given a theme.</summary>
public sealed class WheelUI : BaseEffectRewardUI<WheelID>
{
    public ThemeID ThemeID { get; private set; }

    public void Set(WheelID id, Theme theme)
    {
        (Showing, ThemeID) = (id, theme.id);
        Node.LocalScale = Vector2.One;
        theme.ApplyBikeColors(out _, out var material);

        var wheel = id == WheelID.Random ? null : Garage.WheelCollection.Get(id);
        ShowPart(wheel?.graphic.visual ?? Garage.Settings.randomWheel, material, wheel?.Name ?? "");
    }

    protected override void SetVisual(WheelID id)
    {
        var category = id == WheelID.Random ? VehicleCategory.Common : Garage.WheelCollection.Get(id).Category;
        Set(id, GameSettings.Themes.GetCategoryTheme(category));
    }
}
