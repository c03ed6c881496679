using System.Numerics;
using Game.Foundation.Theming;
using Game.Tracks.Building;
using Game.Tracks.Geometry;
using Skarvo.Platform.Drawing;

namespace Game.Screens.Meta.Progression;

/// <summary>One piece of a chunk's picture: its mesh where the chunk has it, and how it is painted.</summary>
public sealed record ChunkPieceUIData(TiledObjectType Type, Pose Pose, Mesh Mesh, bool IsMoving)
{
    public Matrix3x2 Placement =>
        Matrix3x2.CreateRotation(Pose.Heading * MathX.DegreesToRadians) with { Translation = Pose.Position };

    public Rect Bounds => Mesh.Bounds.Transformed(Placement);

    /// <summary>
    /// The pieces of a track that a picture shows, farthest first: hazards and roads, and the ground under them when
    /// asked. A piece without a mesh is drawn with another, and a moving road brings the slab that it rides on.
    /// </summary>
    public static IReadOnlyList<ChunkPieceUIData> Of(TrackTemplate track, bool showGrounds)
    {
        List<ChunkPieceUIData> pieces = [];
        foreach (var piece in track.Pieces)
        {
            if (piece.Slab is { Mesh: { } slab } && showGrounds)
                pieces.Add(new(piece.Slab.Type, piece.Pose, slab, IsMoving: true));
            if (piece.Mesh is { } mesh && IsShown(piece.Type, showGrounds))
                pieces.Add(new(piece.Type, piece.Pose, mesh, piece.Motion is not null));
        }

        // Ground lies behind what stands on it; hazards go in front of the roads.
        return [.. pieces.OrderBy(piece => piece.Type switch
        {
            TiledObjectType.Ground => 0,
            TiledObjectType.Platform => 1,
            _ => 2,
        })];
    }

    private static bool IsShown(TiledObjectType type, bool showGrounds) =>
        type is TiledObjectType.Enemy or TiledObjectType.Platform || (showGrounds && type == TiledObjectType.Ground);
}
