namespace Game.Tracks.Format;

/// <summary>A motion given to one thing, which either moves by it or is carried along by the tile that does.</summary>
public sealed record MotionUse(TileMotion Motion, bool IsCarried = false);
