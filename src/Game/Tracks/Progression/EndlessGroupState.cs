namespace Game.Tracks.Progression;

/// <summary>How far the player has got with all the chunks of a group.</summary>
public enum EndlessGroupState
{
    Locked = 0,
    Discoverable = 1,
    Discovered = 2,
    Completed = 3,
}
