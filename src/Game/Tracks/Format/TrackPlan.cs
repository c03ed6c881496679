using Game.Tracks.Geometry;

namespace Game.Tracks.Format;

/// <summary>Everything a track's pen drew, in the level's own coordinates. It can be read without spawning.</summary>
public sealed class TrackPlan
{
    public List<Road> Roads { get; } = [];
    public List<Segment> Boosts { get; } = [];
    public List<SpikeRow> Spikes { get; } = [];
    public List<Saw> Saws { get; } = [];
    public List<Block> Blocks { get; } = [];
    public List<KillArea> KillAreas { get; } = [];
    public List<Vector2> Gems { get; } = [];

    /// <summary>The pieces of ground in the order drawn, for telling how much two tracks have in common.</summary>
    public List<GroundPiece> Ground { get; } = [];

    /// <summary>Where the bike is put back after each checkpoint, in riding order.</summary>
    public List<Pose> Checkpoints { get; } = [];

    /// <summary>Where the bike's frame stands at the start.</summary>
    public Pose? Start { get; set; }

    /// <summary>The foot of the finish line.</summary>
    public Vector2? Finish { get; set; }

    public Vector2? PointOfInterest { get; set; }
    public float PointOfInterestZoom { get; set; } = 1;

    /// <summary>The distance to the furthest surface, and the height of the highest.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Spikes along a line, pointing to its left.</summary>
    public sealed record SpikeRow(Pose Start, float Length, MotionUse? Motion);

    public sealed record Saw(Vector2 Centre, float Radius, MotionUse? Motion);

    /// <summary>A box of bare ground.</summary>
    public sealed record Block(Vector2 Centre, Vector2 Size, MotionUse? Motion);

    public sealed record KillArea(Vector2 Centre, Vector2 Size, float Seconds);
}
