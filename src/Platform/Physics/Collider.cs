using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Skarvo.Platform.Diagnostics;

namespace Skarvo.Platform.Physics;

/// <summary>
/// A shape that takes part in physics, in its node's space and on its node's layer. It belongs to the nearest rigid
/// body at or above its node, and without one it is fixed scenery that follows the node.
/// </summary>
/// <remarks>
/// Its events come after the step, once for each pair of colliders, and it is safe to change anything in them. Every
/// beginning has its end, also when the other side is disabled or destroyed.
/// </remarks>
public abstract class Collider : Component
{
    private readonly List<Fixture> fixtures = [];
    private readonly Action queueSync;

    // The nodes whose own moves change the shape in its body's space: its node and those between it and its body's.
    private readonly List<Node> watched = [];
    private bool watchesWorld;
    private Body? ownBody;
    private Matrix3x2 builtWith;
    private int syncedVersion;
    private bool isStale = true;
    private bool isInWorld;
    private bool isQueued;

    private protected Collider() => queueSync = QueueSync;

    public event Action<Contact>? CollisionBegan;
    public event Action<Contact>? CollisionEnded;

    /// <summary>Raised on both sides of an overlap in which either is a trigger.</summary>
    public event Action<Contact>? TriggerEntered;

    public event Action<Contact>? TriggerExited;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A contact has the geometric mean of both sides', so 0 slides on everything.</summary>
    public float Friction
    {
        get;
        set => Change(ref field, value);
    } = 0.4f;

    /// <summary>The body it belongs to, as of the last step or query.</summary>
    public RigidBody? Body { get; private set; }

    internal IReadOnlyList<Fixture> Fixtures => fixtures;

    /// <summary>Its place in the order of enabling, which is the order in which the solver is handed shapes.</summary>
    internal long Sequence { get; private set; }

    public bool IsTouching(Collider other) => PhysicsWorld.Simulation.Contacts.AreTouching(this, other);

    /// <summary>Fills in the points at which solids touch this one now, and returns how many.</summary>
    public int GetContacts(Span<Contact> contacts)
    {
        var count = 0;
        for (var edge = (Body?.Native ?? ownBody)?.ContactList; edge is not null; edge = edge.Next)
        {
            var native = edge.Contact;
            var (a, b) = (Of(native.FixtureA), Of(native.FixtureB));
            if (!native.IsTouching || (a != this && b != this))
                continue;

            native.GetWorldManifold(out var normal, out var points);
            for (var i = 0; i < native.Manifold.PointCount && count < contacts.Length; i++)
            {
                var impulse = native.Manifold.Points[i].NormalImpulse;
                var seenFromB = new Contact(b, a, points[i].ToEngine(), normal.ToEngine(), impulse);
                contacts[count++] = b == this ? seenFromB : seenFromB.Reversed;
            }
        }

        return count;
    }

    internal static Collider Of(Fixture fixture) => (Collider)fixture.Tag;

    internal void Invalidate()
    {
        isStale = true;
        QueueSync();
    }

    /// <summary>Brings the shape in the solver up to date, if its settings, its body or its place have changed.</summary>
    internal void Sync()
    {
        isQueued = false;
        if (!isInWorld)
            return;

        var version = Node.WorldVersion;
        if (!isStale && version == syncedVersion)
            return;

        syncedVersion = version;
        var body = isStale ? FindBody() : Body;
        var toBody = TransformTo(body?.Node ?? Node);
        if (isStale || toBody != builtWith)
            Build(body, toBody);
        else
            ownBody?.SetTransform(Node.Position.ToNative(), Node.Rotation * MathX.DegreesToRadians);
        OnPlaced();
    }

    /// <summary>Takes the shape out of the solver until the next sync.</summary>
    internal void Unbuild()
    {
        TakeOut();
        Invalidate();
    }

    internal void RaiseBegan(Contact contact, bool isTrigger)
    {
        Raise(isTrigger ? TriggerEntered : CollisionBegan, contact);
        if (!isTrigger)
            Raise(Body?.CollisionBeganHandlers, contact);
    }

    internal void RaiseEnded(Collider other, bool isTrigger) =>
        Raise(isTrigger ? TriggerExited : CollisionEnded, new Contact(this, other));

    /// <summary>The convex pieces of the collider, in the space of its body.</summary>
    private protected abstract IEnumerable<Shape> CreateShapes(Matrix3x2 toBody);

    /// <summary>The shape has been built or moved.</summary>
    private protected virtual void OnPlaced() { }

    /// <summary>
    /// True for a shape that has to hear of every move in the world, also of its body's. The others, being fixed in
    /// their body's space, are looked at only when they move on it.
    /// </summary>
    private protected virtual bool FollowsWorld => false;

    private protected void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
            Invalidate();
        stored = value;
    }

    protected override void OnEnabled()
    {
        var simulation = PhysicsWorld.Simulation;
        (Sequence, isInWorld) = (simulation.NextColliderSequence(), true);
        simulation.Colliders.Add(this);
        Invalidate();
    }

    protected override void OnDisabled()
    {
        isInWorld = false;
        PhysicsWorld.Simulation.Colliders.Remove(this);
        TakeOut();
        isStale = true;
    }

    protected internal override void OnAncestryChanged() => Invalidate();

    protected internal override void OnLayerChanged() => Invalidate();

    private RigidBody? FindBody()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<RigidBody>() is { Native: not null } body)
                return body;
        }

        return null;
    }

    // Multiplied up from the local poses, so that it is exactly the same for as long as only the body moves.
    private Matrix3x2 TransformTo(Node bodyNode)
    {
        var transform = Matrix3x2.Identity;
        for (var node = Node; node is not null && node != bodyNode; node = node.Parent)
            transform *= node.LocalToParent;
        return transform * Matrix3x2.CreateScale(bodyNode.Scale);
    }

    /// <summary>
    /// Only a collider whose node has moved, or that has changed, is looked at in a sync: fixed scenery is most of
    /// them, and stands still.
    /// </summary>
    private void QueueSync()
    {
        if (!isInWorld || isQueued)
            return;

        isQueued = true;
        PhysicsWorld.Simulation.QueueSync(this);
    }

    /// <summary>Its body's scale, which shapes are built to, has changed.</summary>
    internal void OnBodyScaled() => QueueSync();

    private void TakeOut()
    {
        Unwatch();
        if (ownBody is not null)
            ownBody.World.Remove(ownBody);
        else
            Body?.Detach(this);

        fixtures.Clear();
        (Body, ownBody) = (null, null);
    }

    private void Build(RigidBody? body, Matrix3x2 toBody)
    {
        TakeOut();
        var simulation = PhysicsWorld.Simulation;
        (Body, builtWith, isStale) = (body, toBody, false);
        foreach (var shape in CreateShapes(toBody))
            fixtures.Add(new Fixture(shape) { Tag = this, Friction = Friction });

        if (body is not null)
        {
            body.Attach(this);
        }
        else
        {
            ownBody = simulation.CreateBody(Node);
            fixtures.ForEach(ownBody.Add);
        }

        // The solver takes these only from a fixture that has its body.
        foreach (var fixture in fixtures)
        {
            fixture.IsSensor = IsTrigger;
            fixture.CollisionCategories = (Category)LayerMask.Of(Node.Layer).Bits;
            fixture.CollidesWith = (Category)simulation.MaskOf(Node.Layer).Bits;
        }

        Watch(body);
    }

    // A shape on a body is carried along by the solver as the body moves, so moving the body, or anything above it,
    // leaves the shape as it was built. Its body tells it of a change of scale.
    private void Watch(RigidBody? body)
    {
        if (body is null || FollowsWorld)
        {
            Node.WorldInvalidated += queueSync;
            watchesWorld = true;
            return;
        }

        for (var node = Node; node != body.Node; node = node.Parent!)
        {
            node.LocalInvalidated += queueSync;
            watched.Add(node);
        }
    }

    private void Unwatch()
    {
        if (watchesWorld)
            Node.WorldInvalidated -= queueSync;
        foreach (var node in watched)
            node.LocalInvalidated -= queueSync;
        watched.Clear();
        watchesWorld = false;
    }

    private void Raise(Action<Contact>? handlers, Contact contact)
    {
        if (IsDestroyed)
            return;

        try
        {
            handlers?.Invoke(contact);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"A contact of {this}");
        }
    }
}
