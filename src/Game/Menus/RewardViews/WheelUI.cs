using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;

namespace Game.Menus.RewardViews;

/// <summary>Shows a wheel, in the colour of its rarity unless it is given a theme.</summary>
public sealed class WheelUI : BaseEffectRewardUI<WheelID>
{
    public ThemeID ThemeID { get; private set; }

    public void Set(WheelID id, Theme theme)
    {
        theme.ApplyBikeColors(out _, out var material);
        Show(id, theme, material);
    }

    /// <summary>Shows a wheel not yet found: dark, with no white about it.</summary>
    public void SetSilhouette(WheelID id, Theme theme)
    {
        theme.ApplySilhouetteColors(out _, out var material);
        Show(id, theme, material);
    }

    private void Show(WheelID id, Theme theme, Material material)
    {
        (Showing, ThemeID) = (id, theme.id);
        Node.LocalScale = Vector2.One;
        var wheel = id == WheelID.Random ? null : Garage.WheelCollection.Get(id);
        ShowPart(wheel?.graphic.visual ?? Garage.Settings.randomWheel, material, wheel?.Name ?? "");
    }

    protected override void SetVisual(WheelID id)
    {
        var category = id == WheelID.Random ? VehicleCategory.Common : Garage.WheelCollection.Get(id).Category;
        Set(id, GameSettings.Themes.GetCategoryTheme(category));
    }
}
