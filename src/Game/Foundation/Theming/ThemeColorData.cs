/*
 * Gathers five colours from a theme, given directly or looked up by id, and blends two such sets
 * colour by colour.
 */
using Game.Foundation.Settings;

namespace Game.Foundation.Theming;

/// <summary>The colours that a small picture of a theme is drawn in.</summary>
public readonly record struct ThemeColorData(
    Color BackgroundColor, Color GroundColor, Color GroundGlowColor, Color BikeColor, Color BikeGlowColor)
{
    public ThemeColorData(Theme theme)
        : this(theme.pfGroundX, theme.pfX, theme.pfGlowX, theme.bikeBody, Theme.BikeGlow)
    {
    }

    public ThemeColorData(ThemeID id)
        : this(GameSettings.Themes.GetTheme(id))
    {
    }

    /// <summary>
    /// Neither theme constructor sets this, so it stays at the Color default unless an initializer
    /// gives it.
    /// </summary>
    public Color BorderColor { get; init; }

    /// <summary>
    /// The border is no constructor argument, so it is blended in the initializer; without that, a
    /// blended value would lose it.
    /// </summary>
    public static ThemeColorData Lerp(ThemeColorData begin, ThemeColorData end, float t) => new(
        Color.Lerp(begin.BackgroundColor, end.BackgroundColor, t),
        Color.Lerp(begin.GroundColor, end.GroundColor, t),
        Color.Lerp(begin.GroundGlowColor, end.GroundGlowColor, t),
        Color.Lerp(begin.BikeColor, end.BikeColor, t),
        Color.Lerp(begin.BikeGlowColor, end.BikeGlowColor, t))
    {
        BorderColor = Color.Lerp(begin.BorderColor, end.BorderColor, t),
    };
}
