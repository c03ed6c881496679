using Game.Foundation.Settings;
using Game.Motorbike.Settings;
using Skarvo.Platform.Physics;

namespace Game.Motorbike.Drive;

/// <summary>
/// What acts on the bike whether or not the player holds: braking, the extra fall and ground snapping.
/// </summary>
public sealed class BikeMovement(Bike bike)
{
    private const int MaxContacts = 10;

    private readonly PhysicsAdjustments physics = GameSettings.Physics;
    private readonly Contact[] contactPoints = new Contact[MaxContacts];

    /// <summary>The first thing in every physics step: it brings the drive up to date with the frame.</summary>
    public void TrackMotorBody()
    {
        if (!bike.PhysicsAdded)
            return;

        var frame = bike.MainBody;
        bike.Acceleration.SetAccelerationDirection(forwards: !IsRollingBackwards(frame));
        bike.Body.Position = bike.Glow.Position = frame.Position;
        bike.Body.Rotation = bike.Glow.Rotation = frame.Rotation;

        if (bike.Rotation.IsEasingOut && !bike.IsAccelerating && bike.Grounded)
            bike.Rotation.CancelStopBikeRotation();
        SetDamping(bike.Wheel1);
        SetDamping(bike.Wheel2);
    }

    public void SetGround(bool grounded, Skarvobody2D body)
    {
        if (grounded && !body.OnGround)
            body.LandingTime = BikeClock.Now;
        body.OnGround = grounded;
        bike.MainBody.RigidBody?.CenterOfMass = physics.GetCenterOfMass(bike.Grounded);
    }

    public void AddGravityInAir()
    {
        if (bike.IsInAir() && PhysicsWorld.IsSimulating)
            bike.MainBody.Velocity -= new Vector2(0, LegacyProperties.AdditionalInAirFall);
    }

    /// <summary>Presses the frame towards the ground while both wheels touch it.</summary>
    public void AddSnapToGroundForce()
    {
        if (physics.groundSnapForce == 0 || !PhysicsWorld.IsSimulating)
            return;

        if (SumOfNormals(bike.Wheel1) + SumOfNormals(bike.Wheel2) is { } up)
            bike.MainBody.Velocity -= physics.groundSnapForce * up.Normalized();
    }

    /// <summary>Takes the spin and the rebound out of a landing, when both wheels have just come down.</summary>
    public void SnapToGround()
    {
        if (!physics.enableOnLandGroundSnapping)
            return;

        foreach (var part in (ReadOnlySpan<Skarvobody2D>)[bike.MainBody, bike.Wheel1, bike.Wheel2])
        {
            if (part.RigidBody is { } body)
                Settle(body, -physics.onLandGroundSnapForce);
        }

        foreach (var weight in bike.FakeMasses)
            Settle(weight, Math.Min(Vector2.Dot(weight.Velocity, weight.Node.Up), 0));
    }

    private static void Settle(RigidBody body, float upwardSpeed)
    {
        body.AngularVelocity = 0;
        body.Velocity = Vector2.Dot(body.Velocity, body.Node.Right) * body.Node.Right + upwardSpeed * body.Node.Up;
    }

    private static bool IsRollingBackwards(Skarvobody2D frame) =>
        frame.Velocity.X < 0 && MathX.RoundToInt(frame.Rotation) is < 90 or > 270;

    private void SetDamping(Skarvobody2D wheel) =>
        wheel.LinearDamping = wheel.OnGround && !bike.IsAccelerating ? LegacyProperties.OnGroundCharacterDamping : 0;

    /// <summary>Null when the wheel touches nothing.</summary>
    private Vector2? SumOfNormals(Skarvobody2D wheel)
    {
        var count = wheel.Collider?.GetContacts(contactPoints) ?? 0;
        var sum = Vector2.Zero;
        foreach (var contact in contactPoints.AsSpan(0, count))
            sum += contact.Normal;
        return count > 0 ? sum : null;
    }
}
