namespace Game.Tracks.Progression;

/// <summary>How far the player has got with a chunk. Later states compare as greater.</summary>
public enum EndlessChunkState
{
    Locked = 0,
    Discoverable = 1,

    /// <summary>Not entered yet, in a group that a long-standing player is not asked to discover.</summary>
    DiscoverySkip = 2,

    Discovered = 3,
    Completed = 4,
}
