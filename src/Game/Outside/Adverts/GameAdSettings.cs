/*
 * Lists the reward that each place gives for watching an advert. The settings are loaded on first
 * use and then shared.
 */
using Nolu.Rewards;
using Skarvo.Platform.Authoring;

namespace Game.Outside.Adverts;

/// <summary>The places that offer gems for an advert.</summary>
public enum FreeGemsLocation
{
    Collection = 0,
    Shop = 1,
    GetMore = 2,
}

/// <summary>What each place pays for an advert.</summary>
public sealed class GameAdSettings
{
    public required List<FreeGemsButtonSettings> freeGemsSettings;

    public static GameAdSettings Instance => field ??= ContentLoader.Load<GameAdSettings>("settings/adverts.yaml");

    /// <summary>
    /// The first entry for a place wins, and a place without one gives null.
    /// </summary>
    public FreeGemsButtonSettings? GetFreeGemsSettings(FreeGemsLocation location) =>
        freeGemsSettings.Find(settings => settings.location == location);
}

/// <summary>One place's offer.</summary>
public sealed class FreeGemsButtonSettings
{
    /// <summary>
    /// Not required: an entry that leaves it out counts as Collection, the value 0.
    /// </summary>
    public FreeGemsLocation location;
    public required RewardDefinition reward;

    /// <summary>
    /// Spelled out, as the placement name can differ from the enum's: GetMore becomes
    /// GetMoreCurrencyPrompt.
    /// </summary>
    public string Placement => location switch
    {
        FreeGemsLocation.Collection => "Collection",
        FreeGemsLocation.Shop => "Shop",
        FreeGemsLocation.GetMore => "GetMoreCurrencyPrompt",
        _ => "",
    };
}
