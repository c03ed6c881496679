using Nolu.Clock;

namespace Game.Events.Competitions;

/// <summary>One occurrence of a competition that is offered, running or waiting for its reward. Times are local.</summary>
public sealed class CompetitionSaveState
{
    public CompetitionUniqueID key = new();

    public CompetitionState state;

    /// <summary>The index of the calendar occurrence.</summary>
    public uint occurrence;

    /// <summary>The appearance count read when the state was created.</summary>
    public uint amountOfAppearances;

    public DateTime startTime;

    /// <summary>Start plus duration; the occurrence is over once the local time is past it.</summary>
    public DateTime endTime;

    public GoalState goalState;

    /// <summary>The player has opened the competition.</summary>
    public bool viewed;

    /// <summary>Points, run result or win streak, by kind.</summary>
    public int score;

    public int bestScore;

    /// <summary>A tournament's top opponent score, drawn at its first activation; 0 before.</summary>
    public int topOpponentScore;

    /// <summary>The score multiplier at a tournament's first activation; 0 before.</summary>
    public float startScoreMultiplier;

    /// <summary>Progress gained and not yet in the score: shards held back, or a run's score waiting for the home page.</summary>
    public int heldProgress;

    public bool CompetitionEnded => CurrentTime.Local > endTime;
}
