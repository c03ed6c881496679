namespace Game.Tracks.Geometry;

/// <summary>The world heights that all tracks share.</summary>
public static class TrackHeights
{
    /// <summary>The bare ground that roads stand on.</summary>
    public const float Floor = 2;

    /// <summary>Where every chunk is entered and left, and what a track file calls height 0.</summary>
    public const float Entry = 7.733333f;
}
