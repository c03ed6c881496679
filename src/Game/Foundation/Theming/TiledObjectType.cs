namespace Game.Foundation.Theming;

/// <summary>The kind of a tile or of another themed object in the world.</summary>
public enum TiledObjectType
{
    Unknown = 0,
    Character = 1,
    Enemy = 2,
    Boost = 3,
    Ground = 4,
    Platform = 5,
    Finish = 6,
    Currency = 7,
    BonusLetter = 8,
    Checkpoint = 9,
    Background = 1000,
    BackgroundGround = 1001,
    Indicator = 2000,
    DiscoveryIndicator = 2001,
    FlagShowdownIndicator = 2002,
}
