using Skarvo.Platform.Physics;

namespace Game.Motorbike.Drive;

/// <summary>One part of the bike, with or without physics of its own, and what the drive keeps about it.</summary>
public sealed class Skarvobody2D : Component
{
    public RigidBody? RigidBody { get; private set; }
    public Collider? Collider { get; private set; }
    public bool OnGround { get; set; }

    /// <summary>When it last came down, in game milliseconds.</summary>
    public double LandingTime { get; set; }

    /// <summary>Degrees anticlockwise, counted on through whole turns, as of the last physics step.</summary>
    public float LegacyRotation { get; private set; }

    /// <summary>The velocity at the last <see cref="Freeze"/>.</summary>
    public Vector2 FreezeVelocity { get; private set; }

    /// <summary>
    /// While true, nothing turns the body but setting <see cref="AngularVelocity"/>, a step at a time.
    /// </summary>
    public bool IsFixedRotation
    {
        get;
        set
        {
            field = value;
            if (value)
                RigidBody?.AngularVelocity = 0;
        }
    }

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Degrees anticlockwise, from 0 up to 360.</summary>
    public float Rotation
    {
        get => MathX.Repeat(Node.Rotation, 360);
        set => Node.Rotation = value;
    }

    public Vector2 Velocity
    {
        get => RigidBody?.Velocity ?? Vector2.Zero;
        set => RigidBody?.Velocity = value;
    }

    public float AngularVelocity
    {
        get => RigidBody?.AngularVelocity ?? 0;
        set
        {
            if (IsFixedRotation)
                RigidBody?.MoveRotation(RigidBody.Rotation + Time.Step * value);
            else
                RigidBody?.AngularVelocity = value;
        }
    }

    public float LinearDamping
    {
        get => RigidBody?.LinearDrag ?? 0;
        set => RigidBody?.LinearDrag = value;
    }

    public void SetPhysics(RigidBody body, Collider collider) => (RigidBody, Collider) = (body, collider);

    /// <summary>Gives a body of that inertia <paramref name="torque"/> more degrees a second, at once.</summary>
    public void ApplyTorque(float torque, float inertia) =>
        RigidBody?.AddAngularImpulse(torque * MathX.DegreesToRadians * inertia);

    /// <summary>Stops the body where it is, for good.</summary>
    public void Freeze()
    {
        FreezeVelocity = Velocity;
        RigidBody?.Simulated = false;
    }

    protected override void OnPhysicsStep()
    {
        LegacyRotation += MathX.DeltaAngle(LegacyRotation, Rotation);
        if (IsFixedRotation)
            RigidBody?.AngularVelocity = 0;
    }
}
