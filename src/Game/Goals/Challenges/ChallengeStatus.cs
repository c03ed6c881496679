namespace Game.Goals.Challenges;

/// <summary>Where a running challenge stands. Stored values: the names are the save format.</summary>
public enum ChallengeStatus
{
    None = 0,
    Initialized = 1,
    Activated = 2,
    Deactivated = 3,
    RunCompleted = 4,
    Completed = 5,
    RunCompletedOnDeath = 6,
}
