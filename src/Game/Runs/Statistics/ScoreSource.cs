namespace Game.Runs.Statistics;

/// <summary>
/// What a piece of score is for. Each piece is earned twice: with the score multiplier, and as the original.
/// </summary>
public enum ScoreSource
{
    Reset = 0,
    Distance = 1,
    Flips = 2,
    OriginalDistance = 3,
    OriginalFlips = 4,
}
