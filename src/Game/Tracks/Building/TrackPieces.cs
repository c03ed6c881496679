/*
 * Turns the plan of a track file into a flat list of pieces, each with a type, a pose, a mesh and
 * a way to make its collider. Of goes through the plan kind by kind and leaves each to a small
 * method; a still road becomes several pieces, a moving one a single piece with a slab inside.
 * Still roads keep world coordinates, while things that move are drawn about their pivot.
 * Colliders are made by functions, so that each copy of the track can have its own.
 */
using Game.Foundation.Theming;
using Game.Motorbike;
using Game.Tracks.Format;
using Game.Tracks.Geometry;
using Game.Tracks.Levels;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;

namespace Game.Tracks.Building;

/// <summary>Cuts a track's plan into tiles.</summary>
internal static class TrackPieces
{
    /// <summary>A hazard is smaller to the touch than to the eye, so that a graze is forgiven.</summary>
    private const float HazardSize = 0.8f;

    private const float SnagInset = 0.4f;
    /// <summary>
    /// The trigger hangs below the pad's line: for a pad 3 long it spans 0 to 3 along it and -0.2
    /// to 0 in height.
    /// </summary>
    private const float BoostDepth = 0.2f;
    /// <summary>
    /// Tall enough that a bike high in a jump still meets the trigger, which stands on the finish's
    /// foot.
    /// </summary>
    private const float FinishHeight = 60;

    /// <summary>How far a level's floor reaches past its roads. A chunk's ends where the next one's begins.</summary>
    private const float LevelFloorMargin = 60;

    public static List<TrackPiece> Of(TrackFile file)
    {
        var plan = file.Plan;
        var isChunk = file.type == LevelType.EndlessChunk;
        List<TrackPiece> pieces = [];
        if (!isChunk && plan.Start is { } start)
            pieces.Add(Pennant(TiledObjectType.Character, start));

        pieces.AddRange(plan.Checkpoints.Select(pose => Pennant(TiledObjectType.Checkpoint, pose)));
        float? chunkLength = isChunk ? plan.Size.X : null;
        foreach (var road in plan.Roads)
            pieces.AddRange(road.Motion is null ? StillRoad(road, chunkLength) : [MovingRoad(road, road.Motion)]);

        pieces.AddRange(plan.Boosts.Select(Boost));
        pieces.AddRange(plan.Blocks.Select(Block));
        pieces.AddRange(plan.Spikes.Select(Spikes));
        pieces.AddRange(plan.Saws.Select(Saw));
        if (plan.Finish is { } finish)
            pieces.Add(Finish(finish));

        var margin = isChunk ? 0 : LevelFloorMargin;
        // A level 200 wide gets a floor from -60 to 260, a chunk of that width one from 0 to 200.
        // The floor's mesh is empty rather than null, since a null one would make LevelParts give
        // it the renderer of the piece before.
        pieces.Add(Floor(-margin, plan.Size.X + margin));
        return pieces;
    }

    private static TrackPiece Pennant(TiledObjectType type, Pose pose) =>
        new(type, pose) { Mesh = TrackArt.Checkpoint };

    /// <param name="chunkLength">Where the road would run on into the next chunk; none in a level.</param>
    private static IEnumerable<TrackPiece> StillRoad(Road road, float? chunkLength)
    {
        Vector2[] line = [.. road.Points.Select(point => point.Position)];
        // An end is flat only where it lies exactly on a chunk's edge, to meet the next chunk's
        // road without a cap. In a level chunkLength is null, which equals no position, so both
        // ends are round.
        var ends = (chunkLength is not null && line[0].X == 0 ? LineEnds.Flat : LineEnds.RoundStart)
            | (line[^1].X == chunkLength ? LineEnds.Flat : LineEnds.RoundEnd);
        var tiles = road.SplitIntoTiles();
        // The first tile draws the whole road and holds both snags. The others must follow it
        // directly, as LevelParts pairs a tile without a mesh with the last renderer made.
        yield return Skin(tiles[0], Vector2.Zero) with
        {
            Mesh = TrackArt.Road(line, ends),
            Snags = Snags(road, Vector2.Zero),
        };
        foreach (var surface in tiles.Skip(1))
            yield return Skin(surface, Vector2.Zero);

        foreach (var body in road.Bodies())
            yield return Body(body, Vector2.Zero);
    }

    private static TrackPiece MovingRoad(Road road, MotionUse motion)
    {
        var (first, last) = (road.Points[0].Position, road.Points[^1].Position);
        // With no offset, a road from (10, 4) to (16, 4) has its pivot at (13, 4), and its line
        // runs from -3 to 3. Line, mesh, snags and slab must all subtract this same pivot, or they
        // would come apart.
        var pivot = (first + last) / 2 + motion.Motion.pivot;
        Vector2[] line = [.. road.Points.Select(point => point.Position - pivot)];
        var mesh = TrackArt.Girder(road, pivot);
        return Skin(line, pivot) with
        {
            Mesh = motion.Motion.hinge is null ? mesh : TrackArt.AddPivot(mesh),
            Snags = Snags(road, pivot),
            Motion = motion,
            Length = Vector2.Distance(first, last),
            Slab = Body(road.Bodies()[0], pivot),
        };
    }

    /// <summary>
    /// Each place is 0.4 in from the road's end and 0.4 below it. For a flat road from (10, 4) to
    /// (16, 4) they are (10.4, 3.6) and (15.6, 3.6), less the origin.
    /// </summary>
    private static Pose[] Snags(Road road, Vector2 origin)
    {
        var (first, last) = (road.Points[0], road.Points[^1]);
        return
        [
            first.Moved(SnagInset * (first.Forward - first.Up) - origin),
            last.Moved(-SnagInset * (last.Forward + last.Up) - origin),
        ];
    }

    private static TrackPiece Skin(Vector2[] surface, Vector2 position) =>
        new(TiledObjectType.Platform, new Pose(position, 0), SkarvoTags.PlatformGlow)
        {
            CreateCollider = () => new ChainCollider(surface),
        };

    /// <summary>
    /// The pose stays at the default because the points are already relative to the origin: the
    /// world's for a still road, the pivot for a moving one, whose node is the slab's parent.
    /// </summary>
    private static TrackPiece Body(RoadBody body, Vector2 origin)
    {
        Vector2[] hull = [.. body.Hull().Select(point => point - origin)];
        Vector2[] outline = [.. body.Outline().Select(point => point - origin)];
        return new TrackPiece(TiledObjectType.Ground, default, SkarvoTags.PlatformGround)
        {
            CreateCollider = () => new ChainCollider(hull),
            Mesh = body.Floating ? TrackArt.Slab(outline) : TrackArt.Cliff(outline),
        };
    }

    /// <summary>
    /// A trigger just under the road, which stays there to carry the bike and to kill one on its roof.
    /// </summary>
    private static TrackPiece Boost(Segment pad) => new(TiledObjectType.Boost, pad.Start, SkarvoTags.PlatformBoost)
    {
        CreateCollider = () => Trigger(new Vector2(pad.Length, BoostDepth), new Vector2(pad.Length, -BoostDepth) / 2),
        Mesh = TrackArt.BoostPad(pad.Length),
        Length = pad.Length,
    };

    private static TrackPiece Block(TrackPlan.Block block)
    {
        var pivot = block.Motion?.Motion.pivot ?? Vector2.Zero;
        // The box is shifted back by as much as the pose is shifted forward, so the block stays in
        // place and only its turning point moves. With centre (20, 5) and pivot (0, 3) the pose is
        // at (20, 8) and the box's middle at (0, -3).
        var box = Rect.Around(-pivot, block.Size);
        Vector2[] outline = [box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)];
        return new TrackPiece(TiledObjectType.Ground, new Pose(block.Centre + pivot, 0), SkarvoTags.PlatformGround)
        {
            CreateCollider = () => new PolygonCollider(outline),
            Mesh = TrackArt.Block(outline),
            Motion = block.Motion,
            Length = block.Size.X,
        };
    }

    private static TrackPiece Spikes(TrackPlan.SpikeRow row)
    {
        var (half, height) = (row.Length / 2, TrackArt.SpikeHeight * HazardSize);
        // The top edge ends at the outer spikes' tips: a row 4 long has half 2 and tips at 1.5.
        // For a single spike that would be 0, so a quarter of the half, 0.125, keeps the top from
        // shrinking to a point.
        var tips = Math.Max(half - TrackArt.SpikeWidth / 2, half / 4);
        Vector2[] outline = [new(-half, 0), new(half, 0), new(tips, height), new(-tips, height)];
        // A row's pose is at its start, but its mesh and outline are centred on the origin.
        var middle = row.Start.Moved(half * row.Start.Forward);
        return new TrackPiece(TiledObjectType.Enemy, middle, SkarvoTags.Enemy)
        {
            CreateCollider = () => new PolygonCollider(outline),
            Mesh = TrackArt.Spikes(row.Length),
            Motion = row.Motion,
            Length = row.Length,
        };
    }

    /// <summary>
    /// A saw that is not carried gets a spinning motion even when the plan gives it none, so each
    /// saw has a motion.
    /// </summary>
    private static TrackPiece Saw(TrackPlan.Saw saw) => new(TiledObjectType.Enemy, new(saw.Centre, 0), SkarvoTags.Enemy)
    {
        CreateCollider = () => new CircleCollider(saw.Radius * HazardSize),
        Mesh = TrackArt.Saw(saw.Radius),
        Motion = saw.Motion is { IsCarried: true } ? saw.Motion : new(TileMotion.Spinning(saw.Motion?.Motion)),
        Length = 2 * saw.Radius,
    };

    private static TrackPiece Finish(Vector2 foot) => new(TiledObjectType.Finish, new(foot, 0), SkarvoTags.LevelFinish)
    {
        CreateCollider = () => Trigger(new Vector2(FinishLine.Square, FinishHeight), new Vector2(0, FinishHeight / 2)),
        Mesh = TrackArt.FinishPosts,
    };

    /// <summary>The backdrop draws the floor.</summary>
    private static TrackPiece Floor(float from, float to) => new(TiledObjectType.Ground, default, SkarvoTags.BaseGround)
    {
        CreateCollider = () => new ChainCollider([new(from, TrackHeights.Floor), new(to, TrackHeights.Floor)]),
        Mesh = new Mesh(),
    };

    private static PolygonCollider Trigger(Vector2 size, Vector2 centre)
    {
        var box = PolygonCollider.Box(size, centre);
        box.IsTrigger = true;
        return box;
    }
}
