namespace Game.Events.Competitions;

/// <summary>The two ways a competition runs. The names are stored in saves.</summary>
public enum CompetitionType
{
    /// <summary>The player starts it, and may leave it.</summary>
    Competition = 0,

    /// <summary>It starts by itself, and waits for the player at its end.</summary>
    Tournament = 1,
}

/// <summary>Where a competition stands. The names are stored in saves.</summary>
public enum CompetitionState
{
    Inactive = 0,

    /// <summary>Announced ahead of its start. Nothing enters this state, and sending it is an error.</summary>
    Foreshadowed = 1,

    /// <summary>Offered to the player, not started.</summary>
    Available = 2,

    Active = 3,

    /// <summary>Only ever sent, while the clock is not trusted; the real state stays in place.</summary>
    Offline = 4,

    /// <summary>Over, and waiting for the player to see the result and claim it.</summary>
    PendingReward = 5,
}

/// <summary>How the last run went for a competition's goal: what a hard quit left behind. Stored in saves.</summary>
public enum GoalState
{
    Inactive = 0,

    /// <summary>A run was started and has not ended normally.</summary>
    Failed = 1,

    /// <summary>A run reached the goal and has not ended normally.</summary>
    Achieved = 2,
}
