using Game.Foundation.Behaviours;
using Game.Foundation.Theming;
using Game.Tracks.Tiles;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Physics;

namespace Game.Tracks.Levels;

/// <summary>A marker that stands on the track's surface.</summary>
public abstract class LevelRaycastable : GameBehavior
{
    private const int MostHits = 10;
    private const float DistanceRaycastOffsetMultiplier = 2;

    [ProcessWide]
    private static readonly RayHit[] Hits = new RayHit[MostHits];

    /// <summary>How far above the given position the search for a surface begins.</summary>
    public float RaycastOffset { get; init; } = 15;

    /// <summary>
    /// The lowest road over or under a position, else the highest bare ground, else the top of the search.
    /// </summary>
    public Vector2 RaycastLocation(Vector2 position)
    {
        var origin = position + Vector2.UnitY * RaycastOffset;
        var count = PhysicsWorld.Raycast(origin, -Vector2.UnitY, RaycastOffset * DistanceRaycastOffsetMultiplier, Hits);
        float? road = null;
        float? ground = null;

        // The hits come from the top down.
        foreach (var hit in Hits.AsSpan(0, count))
        {
            var type = hit.Collider.Node.GetInParents<BaseTiledObject>()?.ObjectType;
            if (type == TiledObjectType.Platform)
                road = hit.Point.Y;
            else if (type == TiledObjectType.Ground)
                ground ??= hit.Point.Y;
        }

        Array.Clear(Hits);
        return origin with { Y = road ?? ground ?? origin.Y };
    }
}
