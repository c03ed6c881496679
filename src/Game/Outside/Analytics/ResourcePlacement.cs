namespace SkarvoAnalytics;

/// <summary>
/// What kind of thing gems or tickets came from or went to, as a resource event tells it. Each is sent by its member's
/// name, so the names must not change.
/// </summary>
public enum ResourcePlacement
{
    gems = 0,
    iap = 1,
    gameplay = 2,
    ads = 3,
    bike = 4,
    specialEvents = 5,
    saveUpgrade = 6,
    survey = 7,
    competition = 8,
    cardPack = 9,
}
