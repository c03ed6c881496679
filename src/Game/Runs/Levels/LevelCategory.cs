namespace Game.Runs.Levels;

/// <summary>How hard a timed level is.</summary>
public enum LevelCategory
{
    Easy = 0,
    Moderate = 10,
    Moderate2 = 11,
    Difficult = 20,
    Difficult2 = 21,
    Extreme = 30,
}
