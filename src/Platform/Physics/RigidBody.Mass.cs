using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Skarvo.Platform.Physics;

// The solver works a body's mass out anew whenever its shapes or its kind change, and takes the velocity along with the
// centre. So each such change keeps the velocity and is followed by setting the mass again.
public sealed partial class RigidBody
{
    /// <summary>The least that a body weighs, whatever it is given.</summary>
    public const float MinimumMass = 0.0001f;

    private readonly List<Collider> colliders = [];
    private RevoluteJoint? pin;
    private bool massIsStale;

    /// <summary>Independent of the colliders, which only decide how it is spread.</summary>
    public float Mass
    {
        get;
        set => (field, massIsStale) = (Math.Max(value, MinimumMass), true);
    } = 1;

    /// <summary>Along the body's own axes, in world units. Null means the centre of its colliders.</summary>
    public Vector2? CenterOfMass
    {
        get;
        set => (massIsStale, field) = (massIsStale || field != value, value);
    }

    /// <summary>About the centre of mass. Null means that of its colliders about their own centre.</summary>
    public float? Inertia
    {
        get;
        set => (field, massIsStale) = (value, true);
    }

    internal bool HasSolids { get; private set; }

    internal void Attach(Collider collider)
    {
        var kept = Velocity;
        colliders.Add(collider);
        foreach (var fixture in collider.Fixtures)
            Native?.Add(fixture);
        (Velocity, massIsStale) = (kept, true);
    }

    internal void Detach(Collider collider)
    {
        var kept = Velocity;
        colliders.Remove(collider);
        foreach (var fixture in collider.Fixtures)
            Native?.Remove(fixture);
        (Velocity, massIsStale) = (kept, true);
    }

    internal void SyncMass()
    {
        if (!massIsStale || Native is null)
            return;

        massIsStale = false;
        HasSolids = colliders.Exists(static collider => !collider.IsTrigger);
        if (Kind == BodyKind.Dynamic)
        {
            var (kept, (centroid, inertiaPerMass)) = (Velocity, MeasureColliders());
            var centre = CenterOfMass ?? centroid;

            // The solver takes the inertia about the body's origin, less what the centre's offset adds to it.
            Native.LocalCenter = default;
            Native.Mass = Mass;
            Native.Inertia = Inertia ?? Mass * inertiaPerMass;
            Native.LocalCenter = centre.ToNative();
            Velocity = kept;
        }

        RenewPin(Native);
    }

    private void ApplyKindAndConstraints(Body native)
    {
        var type = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        var fixedRotation = (Constraints & BodyConstraints.FreezeRotation) != 0;
        if (native.BodyType == type && native.FixedRotation == fixedRotation && WantsPin == pin is not null)
            return;

        var kept = WantsPin ? Vector2.Zero : Velocity;
        native.BodyType = type;
        native.FixedRotation = fixedRotation;
        (Velocity, massIsStale) = (kept, true);
    }

    private bool WantsPin => Kind == BodyKind.Dynamic && (Constraints & BodyConstraints.FreezePosition) != 0;

    private void RenewPin(Body native)
    {
        var simulation = PhysicsWorld.Simulation;
        if (pin is not null)
            simulation.World.Remove(pin);

        pin = WantsPin
            ? new RevoluteJoint(simulation.Ground, native, native.WorldCenter, useWorldCoordinates: true)
            : null;
        if (pin is not null)
            simulation.World.Add(pin);
    }

    /// <summary>Triggers count only on a body that has nothing else.</summary>
    private (Vector2 Centroid, float InertiaPerMass) MeasureColliders()
    {
        var (area, moment, inertia) = (0f, Vector2.Zero, 0f);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger && HasSolids)
                continue;

            foreach (var fixture in collider.Fixtures)
            {
                var piece = fixture.Shape.MassData;
                area += piece.Mass;
                moment += piece.Mass * piece.Centroid.ToEngine();
                inertia += piece.Inertia;
            }
        }

        if (area == 0)
            return (Vector2.Zero, 1);

        var centroid = moment / area;
        return (centroid, inertia / area - centroid.LengthSquared());
    }
}
