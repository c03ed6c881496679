namespace SkarvoAnalytics;

/// <summary>How a player pays: by purchases, by adverts, or not at all. The names are stored and reported.</summary>
public enum IAPDimension
{
    F2P = 0,
    SuperPremiumPlayer = 1,
    PremiumPlayer = 2,
    RV = 3,
    SuperRV = 4,
}
