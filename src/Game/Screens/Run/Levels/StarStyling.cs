using Game.Foundation.Theming;

namespace Game.Screens.Run.Levels;

/// <summary>How an earned star looks, wherever it is shown.</summary>
public static class StarStyling
{
    public static Image Lit(this Image star, Theme theme)
    {
        (star.Color, star.GlowColor) = (theme.pickupFillColor, theme.pickupGlowColor);
        return star;
    }
}
