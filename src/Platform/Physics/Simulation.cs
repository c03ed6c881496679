using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using nkast.Aether.Physics2D.Dynamics;

namespace Skarvo.Platform.Physics;

/// <summary>
/// Keeps the solver's world in step with the scene. Shapes and joints are built late, before the next step or query,
/// so it does not matter in which order the parts of a machine are added and placed.
/// </summary>
internal sealed class Simulation
{
    private const float EarthGravity = 9.8f;

    private readonly LayerMask[] layerMasks = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];
    private readonly List<Collider> queuedColliders = [];
    private List<RigidBody> bodies = [];
    private bool bodiesAreSorted;
    private long colliderSequence;

    public Simulation()
    {
        BeginWorld(new Vector2(0, -EarthGravity));
        Queries = new WorldQueries(this);
    }

    public World World { get; private set; }

    /// <summary>What a joint holds on to when it has no second body.</summary>
    public Body Ground { get; private set; }

    public ContactTracker Contacts { get; } = new();
    public WorldQueries Queries { get; }
    public ChainSeams Seams { get; } = new();
    public List<Collider> Colliders { get; } = [];
    public List<Joint> Joints { get; } = [];
    public TimeSpan SolverTime { get; private set; }
    public int BodyCount => World.BodyList.Count - 1;

    public LayerMask MaskOf(int layer) => layerMasks[layer];

    public void SetLayersCollide(int layer, int other, bool collide)
    {
        if (layerMasks[layer].Contains(other) == collide)
            return;

        layerMasks[layer] = layerMasks[layer].With(other, collide);
        layerMasks[other] = layerMasks[other].With(layer, collide);
        foreach (var collider in Colliders)
            collider.Invalidate();
    }

    /// <summary>A fixed body at a node's place.</summary>
    public Body CreateBody(Node node)
    {
        // The solver takes contacts in the order of their shapes' numbers, and hands used numbers out again. An emptied
        // world is therefore replaced, or the last bits of a run would depend on the runs before it.
        if (BodyCount == 0)
            BeginWorld(World.Gravity.ToEngine());
        return World.CreateBody(node.Position.ToNative(), node.Rotation * MathX.DegreesToRadians);
    }

    public void Add(RigidBody body)
    {
        bodies.Add(body);
        ResortBodies();
    }

    public void Remove(RigidBody body) => bodies.Remove(body);

    public void ResortBodies() => bodiesAreSorted = false;

    public long NextColliderSequence() => ++colliderSequence;

    /// <summary>Has the collider looked at in the next sync.</summary>
    public void QueueSync(Collider collider) => queuedColliders.Add(collider);

    /// <summary>Hands the solver whatever has changed in the scene.</summary>
    public void Sync()
    {
        foreach (var body in bodies)
            body.ReadPose();
        SyncColliders();
        foreach (var body in bodies)
            body.SyncMass();
        foreach (var joint in Joints)
            joint.Sync();
        Seams.Sync();
    }

    public void Step()
    {
        Sync();
        foreach (var body in bodies)
            body.BeforeStep();

        Solve(Time.Step);

        foreach (var body in bodies)
            body.AfterStep();
        foreach (var joint in Joints)
            joint.AfterStep();

        // The solver looks for overlaps before it moves anything. A step of no length looks again, so that triggers
        // report where the bodies are now, together with the collisions of this step.
        Solve(0);
        WritePoses();
    }

    private void SyncColliders()
    {
        // In the order in which they were enabled, as when every collider was looked at: the solver numbers shapes in
        // the order they are built, and seams join in the order that chains are placed.
        queuedColliders.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
        for (var i = 0; i < queuedColliders.Count; i++)
            queuedColliders[i].Sync();
        queuedColliders.Clear();
    }

    [MemberNotNull(nameof(World), nameof(Ground))]
    private void BeginWorld(Vector2 gravity)
    {
        World = new World(gravity.ToNative());
        Ground = World.CreateBody();
        Contacts.ListenTo(World.ContactManager);
    }

    private void Solve(float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        World.Step(seconds);
        SolverTime += Stopwatch.GetElapsedTime(start);
    }

    private void WritePoses()
    {
        // Parents go first, or moving one would drag along a child body that is already in its place.
        if (!bodiesAreSorted)
            (bodies, bodiesAreSorted) = ([.. bodies.OrderBy(static body => DepthInTree(body.Node))], true);

        foreach (var body in bodies)
            body.WritePose();
    }

    private static int DepthInTree(Node node) => node.Parent is { } parent ? DepthInTree(parent) + 1 : 0;
}
