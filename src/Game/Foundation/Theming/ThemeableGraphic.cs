/*
 * Applies a theme to a group of graphics in one of two ways, fixed at creation. The public
 * constructor gives a group that is tinted with one theme colour; the two factories give one whose
 * images take a material from the theme.
 */
using Skarvo.Platform.Drawing;

namespace Game.Foundation.Theming;

/// <summary>UI graphics that take one colour of a theme, or images that take one of its materials.</summary>
public sealed class ThemeableGraphic(ThemeColorType themeColorType, params Graphic[] graphics)
{
    private bool isMaterial;
    /// <summary>
    /// Read only when isMaterial is set.
    /// </summary>
    private bool forBikes;

    /// <summary>
    /// The colour type is None because Apply never reads it for a material group.
    /// </summary>
    public static ThemeableGraphic WithBikeMaterial(params Image[] images) =>
        new(ThemeColorType.None, images) { isMaterial = true, forBikes = true };

    public static ThemeableGraphic WithPlatformMaterial(params Image[] images) =>
        new(ThemeColorType.None, images) { isMaterial = true };

    public void Apply(Theme theme)
    {
        if (!isMaterial)
        {
            SetColor(theme.GetColor(themeColorType));
            return;
        }

        Material material;
        if (forBikes)
            theme.ApplyBikeColors(out material, out _);
        else
            theme.ApplyPlatformAndGlow(out material);

        // Graphics that are not images are skipped. White replaces the whole colour here, alpha
        // included, unlike in SetColor.
        foreach (var image in graphics.OfType<Image>())
            (image.Material, image.Color) = (material, Color.White);
    }

    /// <summary>Each graphic keeps its alpha.</summary>
    public void SetColor(Color color)
    {
        foreach (var graphic in graphics)
            graphic.Color = color.WithAlpha(graphic.Color.A);
    }
}
