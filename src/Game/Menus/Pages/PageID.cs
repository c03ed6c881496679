namespace Game.Menus.Pages;

/// <summary>The key under which a page is registered.</summary>
public enum PageID
{
    Invalid = -1,
    Home = 0,
    Levels = 1,
    Meta = 2,
    Collection = 3,
    Stats = 4,
    Store = 5,
    RaceSelection = 6,
    SpecialEvents = 7,
    Progression = 8,
    Achievements = 9,
    EndlessProgression = 10,
    Seasons = 11,
    Trials = 12,
    InGame = 1000,
}
