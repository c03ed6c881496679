namespace Game.Goals.MetaFeatures;

/// <summary>The parts of the meta game that a new player unlocks round by round.</summary>
public enum MetaFeatureType
{
    Revives = 0,
    DailyRewards = 1,
    Leagues = 2,
    Races = 3,
    Levels = 4,
    Missions = 5,
}
