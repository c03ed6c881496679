namespace Game.Runs.Boosters;

/// <summary>The boosters. Saves hold these names, and rewards these numbers.</summary>
public enum BoosterType
{
    INVALID = 0,
    Magnet = 1,
    StuntToGems = 2,
    InstantRevive = 3,
}
