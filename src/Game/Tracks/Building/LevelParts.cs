/*
 * Turns a template's pieces into nodes with colliders, renderers, triggers and, for moving tiles,
 * bodies and joints. The constructor does all the work: AddTile builds each piece in list order,
 * calls itself for a slab, and hands a piece with a motion to SetMoving, which carries it, gives
 * it physics or animates it. The order of the pieces matters, because a tile without a mesh shares
 * the renderer made last, and a carried tile needs its carrier to be there already.
 */
using Game.Foundation.Theming;
using Game.Motorbike;
using Game.Tracks.Animations;
using Game.Tracks.Format;
using Game.Tracks.Geometry;
using Game.Tracks.Levels;
using Game.Tracks.Tiles;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;

namespace Game.Tracks.Building;

/// <summary>
/// Builds one copy of a track under a level's node, and keeps hold of the parts that the level works with.
/// </summary>
internal sealed class LevelParts
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>So heavy that a bike does not bend a tile's course.</summary>
    private const float AnimatedMass = 10_000;

    /// <summary>A wheel hooked under a lip can neither ride on nor fall, so after this long the bike crashes.</summary>
    private const float SnagSeconds = 0.35f;

    private static readonly Vector2 SnagSize = new(1.1f, 0.6f);

    private readonly List<TiledObject> tiles = [];
    /// <summary>
    /// The first animated tile built for each motion, which is the one that carried tiles with that
    /// motion attach to.
    /// </summary>
    private readonly Dictionary<TileMotion, TiledAnimation> carriers = [];
    /// <summary>
    /// Kept between calls of AddTile, so that the later tiles of a road refer to the renderer that
    /// draws all of it.
    /// </summary>
    private Renderer? latestRenderer;

    public LevelParts(Node level, TrackTemplate template)
    {
        foreach (var piece in template.Pieces)
            AddTile(level, piece, piece.Motion);

        foreach (var area in template.Plan.KillAreas)
            level.AddChild(new KillTrigger(area.Size, area.Seconds)).Node.LocalPosition = area.Centre;

        if (template.Plan.Start is { } start)
            Place(StartingPosition = level.AddChild(new Node("Start")), start);
    }

    public IReadOnlyList<TiledObject> Tiles => tiles;

    public Node? StartingPosition { get; }

    public FinishLine? FinishLine { get; private set; }

    /// <summary>
    /// The motion is a parameter of its own because a slab has none in its piece: it gets its
    /// road's, for the flags alone.
    /// </summary>
    private void AddTile(Node parent, TrackPiece piece, MotionUse? motion)
    {
        if (piece.Mesh is not null)
            latestRenderer = new MeshRenderer(piece.Mesh) { SortingOrder = SortingOrderOf(piece.Type) };

        var tile = new TiledObject(piece.Type, piece.CreateCollider?.Invoke(), latestRenderer)
        {
            // Without this a bike could slide along a road on its roof.
            IsLethal = piece.Type is TiledObjectType.Platform or TiledObjectType.Ground or TiledObjectType.Enemy,
            IsAnimated = motion is { Motion.physics: false },
            IsPhysics = motion is { Motion.physics: true },
        };
        var node = parent.AddChild(tile).Node;
        (node.Name, node.Tag, node.Layer) = (piece.Type.ToString(), piece.Tag, SkarvoLayers.Track);
        Place(node, piece.Pose);
        tiles.Add(tile);

        foreach (var snag in piece.Snags)
            Place(node.AddChild(new KillTrigger(SnagSize, SnagSeconds)), snag);

        // Only the tile that brought the mesh owns the renderer. Without the first test, a later
        // tile of the road would add the same renderer again.
        if (piece.Mesh is not null && latestRenderer is not null)
            node.AddChild(latestRenderer);
        if (piece.Type == TiledObjectType.Platform && tile.Collider is ChainCollider surface)
            tile.SetEdgePos(surface.Points[0], surface.Points[^1]);
        if (piece.Type == TiledObjectType.Boost)
            node.AddChild(new SpeedBoostAnimator(piece.Length));
        if (piece.Type == TiledObjectType.Finish)
            FinishLine = node.AddChild(new FinishLine());
        // As a child of the road's node the slab moves with it, and needs no body of its own.
        if (piece.Slab is not null)
            AddTile(node, piece.Slab, motion);
        if (piece.Motion is not null)
            SetMoving(node, piece.Motion, piece.Length);
    }

    private static void Place(Node node, Pose pose) => (node.LocalPosition, node.LocalRotation) = pose;

    private void SetMoving(Node tile, MotionUse use, float length)
    {
        // This throws if no animated tile with the same motion came earlier in the list. Being
        // carried is tested first, so a carried tile gets no body here.
        if (use.IsCarried)
            Carry(tile, carriers[use.Motion]);
        else if (use.Motion.physics)
            AddPhysics(tile, use.Motion, length);
        else
            carriers.TryAdd(use.Motion, AddAnimation(tile, use.Motion, length));
    }

    private static void Carry(Node tile, TiledAnimation carrier)
    {
        // The first carried tile creates the shared node, beside the carrier's tile if both have
        // the same parent; later ones join it.
        carrier.AttachedObject ??= tile.Parent?.AddChild(new Node("Carried"));
        tile.SetParent(carrier.AttachedObject);
    }

    private static void AddPhysics(Node tile, TileMotion motion, float length)
    {
        // The length is squared in the inertia: mass 2 and length 6 give 2 * 36 / 12 = 6. A moving
        // piece must therefore set its Length, or its inertia would be 0.
        var body = AddBody(tile, motion.mass, length);
        if (motion.hinge is { } limits)
            tile.Add(new HingeJoint { Limits = (limits.X, limits.Y) });

        // A tile has either a hinge or a target joint to hold it, and TiledPhysics gets null for a
        // hinged one.
        var holder = motion.hinge is null ? tile.Add(new TargetJoint()) : null;
        tile.Add(new TiledPhysics(body, holder) { ActivationDelay = motion.delay * MillisecondsPerSecond });
    }

    private static TiledAnimation AddAnimation(Node tile, TileMotion motion, float length)
    {
        var body = AddBody(tile, AnimatedMass, length);
        body.GravityScale = 0;
        return tile.Add(new TiledAnimation(body, tile.Add(new TargetJoint()))
        {
            // Steps run in pixels with y and rotation opposite in sign to the motion's, so a turn
            // of 90 is passed on as -90.
            PositionX = new(Steps(motion.x, TiledAnimationData.PixelsPerUnit)),
            PositionY = new(Steps(motion.y, -TiledAnimationData.PixelsPerUnit)),
            Rotation = new(Steps(motion.rotation, -1)),
            Loops = motion.loops,
            StartDelay = motion.delay * MillisecondsPerSecond,
            StartOnCollision = motion.startOnCollision,
            StopOnCollision = motion.stopOnCollision,
        });
    }

    /// <summary>The body turns like a uniform plank about its pivot.</summary>
    private static RigidBody AddBody(Node tile, float mass, float length) =>
        tile.Add(new RigidBody { Mass = mass, CenterOfMass = Vector2.Zero, Inertia = mass * length * length / 12 });

    private static TiledAnimationData[] Steps(List<MotionStep> steps, float scale) =>
        [.. steps.Select(step => new TiledAnimationData(step.Amount * scale, step.Seconds, step.Ease, step.Wait))];

    private static int SortingOrderOf(TiledObjectType type) => type switch
    {
        TiledObjectType.Ground => SpriteLayer.Ground,
        TiledObjectType.Enemy => SpriteLayer.Enemy,
        TiledObjectType.Platform or TiledObjectType.Boost => SpriteLayer.Track,
        _ => SpriteLayer.Marker,
    };
}
