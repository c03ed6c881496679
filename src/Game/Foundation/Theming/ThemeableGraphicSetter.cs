using Game.Foundation.Settings;

namespace Game.Foundation.Theming;

/// <summary>Colours groups of UI graphics by the menus' theme, a fixed one, or else the active one.</summary>
public sealed class ThemeableGraphicSetter(params ThemeableGraphic[] themeableGraphics)
{
    public bool IsUITheme { get; init; }

    public ThemeID? OverrideThemeID { get; init; }

    public void SetThemeColor() => SetThemeColor(
        IsUITheme ? Themes.UITheme
            : OverrideThemeID is { } id ? GameSettings.Themes.GetTheme(id) : ActiveTheme.Current);

    public void SetThemeColor(Theme theme)
    {
        foreach (var group in themeableGraphics)
            group.Apply(theme);
    }

    /// <summary>Each graphic keeps its alpha.</summary>
    public void SetColor(Color color)
    {
        foreach (var group in themeableGraphics)
            group.SetColor(color);
    }
}
