namespace Game.Tracks.Levels;

/// <summary>What a piece of track is played as.</summary>
public enum LevelType
{
    None = 0,
    EndlessChunk = 1,
    TimedLevel = 2,
    RaceLevel = 3,
}
