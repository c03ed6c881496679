/*
 * Maps the kind of a world object to the pair of theme colours, fill and glow, that it is drawn
 * in, and mixes the colour of the mass under a road. Both only read the theme passed in.
 */
using Nolu.Logging;

namespace Game.Foundation.Theming;

/// <summary>Which of a theme's colours each kind of thing in the world takes.</summary>
public static class ThemeExtensions
{
    /// <summary>
    /// The glow is mixed in last, so it thins the first blend: the sky's share ends at 0.36 ×
    /// 0.945, about 0.34, and the ground piece's at about 0.605.
    /// </summary>
    private const float SkyInRoadBody = 0.36f;
    private const float GlowInRoadBody = 0.055f;

    public static (Color Color, Color Glow) GetColorAndGlow(this Theme theme, TiledObjectType type, bool isMoving)
    {
        switch (type)
        {
            case TiledObjectType.Enemy:
                return (theme.enemyFillColor, theme.enemyGlowColor);
            // Must stay above the plain platform case, which would otherwise match moving
            // platforms too. The guard covers this label only: currency takes pickup colours
            // whether it moves or not.
            case TiledObjectType.Platform when isMoving:
            case TiledObjectType.Currency or TiledObjectType.DiscoveryIndicator:
                return (theme.pickupFillColor, theme.pickupGlowColor);
            case TiledObjectType.Platform or TiledObjectType.Boost or TiledObjectType.Finish:
                return (theme.pfX, theme.pfGlowX);
            case TiledObjectType.Ground or TiledObjectType.BackgroundGround:
                return (theme.pfGroundPieceX, theme.pfGroundPieceX);
            case TiledObjectType.Background:
                return (theme.pfGroundX, theme.pfGroundX);
            case TiledObjectType.Indicator:
                return (theme.indicatorFill, theme.indicatorGlow);
            case TiledObjectType.Character or TiledObjectType.BonusLetter or TiledObjectType.Checkpoint:
                return (Color.Black, Color.White);
            // An unlisted type is logged but still gets a usable pair.
            default:
                DevLog.LogError("TiledObject", $"Missing implementation for: {type}");
                return (Color.Black, Color.White);
        }
    }

    /// <summary>The dark mass under a road, lit a little by the sky and by the road's own glow.</summary>
    public static Color GetRoadBodyColor(this Theme theme) =>
        Color.Lerp(Color.Lerp(theme.pfGroundPieceX, theme.pfGroundX, SkyInRoadBody), theme.pfGlowX, GlowInRoadBody);
}
