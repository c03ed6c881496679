namespace Game.Motorbike.Music;

/// <summary>What the <see cref="MusicManager"/> is playing.</summary>
public enum MusicState
{
    Inactive = 0,
    Stopped = 1,
    MenuMusic = 2,
    GameMusic = 3,
}
