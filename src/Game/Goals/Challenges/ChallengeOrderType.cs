namespace Game.Goals.Challenges;

/// <summary>How a definition is chosen.</summary>
public enum ChallengeOrderType
{
    /// <summary>Once, in the authored sequence.</summary>
    Fixed = 0,

    /// <summary>In the endless cycle that follows the sequence, once for each of its step goals.</summary>
    Infinite = 1,

    /// <summary>In a slot of its own, unseen, paying at once.</summary>
    Hidden = 2,
}
