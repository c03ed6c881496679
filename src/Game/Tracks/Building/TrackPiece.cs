using Game.Foundation.Theming;
using Game.Tracks.Format;
using Game.Tracks.Geometry;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;

namespace Game.Tracks.Building;

/// <summary>The recipe for one tile. Its shape and its drawing are in the space of its pose.</summary>
public sealed record TrackPiece(TiledObjectType Type, Pose Pose, string Tag = Node.Untagged)
{
    public Func<Collider>? CreateCollider { get; init; }

    /// <summary>None for a road tile that is drawn together with the one before it.</summary>
    public Mesh? Mesh { get; init; }

    public MotionUse? Motion { get; init; }

    /// <summary>The length along the x axis, for a pad's arrows and a free tile's inertia.</summary>
    public float Length { get; init; }

    /// <summary>The places just under a road's two ends, where a wheel can get caught.</summary>
    public IReadOnlyList<Pose> Snags { get; init; } = [];

    /// <summary>The bare slab under a moving road, which goes wherever the road does.</summary>
    public TrackPiece? Slab { get; init; }
}
