using nkast.Aether.Physics2D.Dynamics;

namespace Skarvo.Platform.Physics;

/// <summary>
/// Lets physics move a node. Its shape is the colliders on the node and below it. Moving the node, or one of its
/// ancestors, puts the body there. Angles are in degrees.
/// </summary>
public sealed partial class RigidBody : Component
{
    private Vector2 velocity;
    private float angularVelocity;
    private Vector2 pendingForce;
    private float pendingTorque;
    private float? pendingRotation;
    private int syncedVersion;
    private (Vector2 Position, float Rotation) syncedPose;
    private Vector2 syncedScale;

    /// <summary>Raised when any of the body's colliders begins to touch a solid.</summary>
    public event Action<Contact>? CollisionBegan;

    public BodyKind Kind
    {
        get;
        set => Configure(ref field, value);
    }

    public BodyConstraints Constraints
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>While false, the body keeps its velocity but neither moves nor touches anything.</summary>
    public bool Simulated
    {
        get;
        set => Configure(ref field, value);
    } = true;

    /// <summary>Every body is swept against fixed ones; this one is swept against other dynamic bodies too.</summary>
    public bool Continuous
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>The share of its speed that the body loses in a second, for small values.</summary>
    public float LinearDrag
    {
        get;
        set => Configure(ref field, value);
    }

    public float AngularDrag
    {
        get;
        set => Configure(ref field, value);
    }

    public float GravityScale
    {
        get;
        set => Configure(ref field, value);
    } = 1;

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Not wrapped: it goes on counting through whole turns.</summary>
    public float Rotation
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    /// <summary>Of the centre of mass.</summary>
    public Vector2 Velocity
    {
        get => Native?.LinearVelocity.ToEngine() ?? velocity;
        set
        {
            velocity = value;
            Native?.LinearVelocity = value.ToNative();
        }
    }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => Native?.AngularVelocity * MathX.RadiansToDegrees ?? angularVelocity;
        set
        {
            angularVelocity = value;
            Native?.AngularVelocity = value * MathX.DegreesToRadians;
        }
    }

    /// <summary>There for as long as the component is enabled.</summary>
    internal Body? Native { get; private set; }

    internal Action<Contact>? CollisionBeganHandlers => CollisionBegan;

    /// <summary>Pushes on the centre of mass for the length of the next step.</summary>
    public void AddForce(Vector2 force) => pendingForce += force;

    /// <summary>Twists the body for the length of the next step.</summary>
    public void AddTorque(float torque) => pendingTorque += torque;

    /// <summary>Changes the spin at once, by the impulse over the inertia, in radians a second.</summary>
    public void AddAngularImpulse(float impulse)
    {
        if (massIsStale)
            PhysicsWorld.Simulation.Sync();
        Native?.ApplyAngularImpulse(impulse);
    }

    /// <summary>
    /// Turns the body to a rotation in the course of the next step, with everything that is jointed to it, and pushing
    /// what is in the way. It has no spin left afterwards.
    /// </summary>
    public void MoveRotation(float rotation) => pendingRotation = rotation;

    internal void ReadPose()
    {
        if (Native is null || Node.WorldVersion == syncedVersion)
            return;

        var (before, scale) = (syncedPose, syncedScale);
        NotePose();
        if (scale != syncedScale)
        {
            foreach (var collider in colliders)
                collider.OnBodyScaled();
        }

        if (before == syncedPose)
            return;

        Native.SetTransform(syncedPose.Position.ToNative(), syncedPose.Rotation * MathX.DegreesToRadians);
        Native.Awake = true;
        massIsStale |= pin is not null;
        foreach (var joint in PhysicsWorld.Simulation.Joints)
            joint.OnBodyPlaced(this);
    }

    internal void BeforeStep()
    {
        if (Native is null || !Simulated)
            return;

        if (GravityScale is not (0 or 1))
            pendingForce += (GravityScale - 1) * Mass * PhysicsWorld.Gravity;
        if (pendingForce != Vector2.Zero)
            Native.ApplyForce(pendingForce.ToNative(), Native.WorldCenter);
        if (pendingTorque != 0)
            Native.ApplyTorque(pendingTorque);
        (pendingForce, pendingTorque) = (Vector2.Zero, 0);

        if (pendingRotation is { } target)
            JointedBodies.Spin(Native, MathX.DeltaAngle(Rotation, target) * MathX.DegreesToRadians / Time.Step);
    }

    internal void AfterStep()
    {
        if (Native is not null && pendingRotation is not null)
            JointedBodies.Spin(Native, 0);
        pendingRotation = null;
    }

    internal void WritePose()
    {
        if (Native is null || Kind == BodyKind.Static || !Simulated)
            return;

        Node.Position = Native.Position.ToEngine();
        Node.Rotation = Native.Rotation * MathX.RadiansToDegrees;
        NotePose();
    }

    protected override void OnEnabled()
    {
        var simulation = PhysicsWorld.Simulation;
        NotePose();
        Native = simulation.CreateBody(Node);
        simulation.Add(this);
        ApplySettings();
        (Velocity, AngularVelocity, massIsStale) = (velocity, angularVelocity, true);
        foreach (var collider in Node.GetAllInChildren<Collider>())
            collider.Invalidate();
    }

    protected override void OnDisabled()
    {
        var simulation = PhysicsWorld.Simulation;
        (velocity, angularVelocity) = (Velocity, AngularVelocity);
        foreach (var joint in simulation.Joints)
            joint.OnBodyLeaving(this);
        while (colliders is [.., var last])
            last.Unbuild();

        simulation.World.Remove(Native);
        simulation.Remove(this);
        (Native, pin) = (null, null);
    }

    protected internal override void OnAncestryChanged()
    {
        if (Native is not null)
            PhysicsWorld.Simulation.ResortBodies();
    }

    private void NotePose() =>
        (syncedVersion, syncedPose, syncedScale) = (Node.WorldVersion, (Node.Position, Node.Rotation), Node.Scale);

    private void Configure<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        ApplySettings();
    }

    private void ApplySettings()
    {
        if (Native is null)
            return;

        Native.Enabled = Simulated;
        Native.IsBullet = Continuous;
        Native.LinearDamping = LinearDrag;
        Native.AngularDamping = AngularDrag;
        Native.IgnoreGravity = GravityScale == 0;
        Native.Awake = true;
        ApplyKindAndConstraints(Native);
    }
}
