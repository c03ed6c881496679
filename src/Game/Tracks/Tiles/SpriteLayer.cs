namespace Game.Tracks.Tiles;

/// <summary>
/// The sorting orders of a track's parts. The ground strip, at -5, hides the feet of what stands on it.
/// </summary>
public static class SpriteLayer
{
    public const int Enemy = -9;
    public const int Ground = -8;
    public const int Marker = -7;
    public const int Track = -4;
    public const int Arrow = -3;
    public const int Pickup = -2;
}
