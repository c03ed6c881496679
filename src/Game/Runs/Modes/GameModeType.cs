namespace Game.Runs.Modes;

/// <summary>The kinds of run. The names are part of advert placements.</summary>
public enum GameModeType
{
    Endless = 0,
    Level = 1,
    RaceMode = 2,
    Elimination = 3,
    Pursuit = 4,
}
