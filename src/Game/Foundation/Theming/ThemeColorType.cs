namespace Game.Foundation.Theming;

/// <summary>Which of a theme's colours something is drawn in.</summary>
public enum ThemeColorType
{
    None,
    ButtonColor,
    BikeBody,
    BikeGlow,
    BikeWheel,
    PfX,
    PfGlowX,
    PfGroundX,
    TailColorStart,
    TrailColorStart = TailColorStart,
    IndicatorGlow,
    IndicatorFill,
    EnemyFillColor,
    EnemyGlowColor,
    PickupFillColor,
    PickupGlowColor,
    GhostBody,
    GhostGlow,
    GhostWheel,
}
