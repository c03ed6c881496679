namespace Nolu.Analytics;

/// <summary>The outside analytics services, as bits that an event or property is addressed to.</summary>
[Flags]
public enum Platform
{
    None = 0,
    Firebase = 1,
    AppsFlyer = 2,
    DeltaDNA = 4,
    GameAnalytics = 8,
    Zundra = 16,
    All = -1,
}
