using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Skarvo.Platform.Physics;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint(RigidBody? connectedBody) : Joint(connectedBody)
{
    private const float AllowedDrift = 0.02f;

    /// <summary>
    /// A body that hits something is stopped at the surface, while one of triggers alone runs on for the rest of the
    /// step. Welded to the first, it is brought back before it can report from inside the ground.
    /// </summary>
    internal override void AfterStep()
    {
        if (Native is not WeldJoint { BodyA: var own, BodyB: { Enabled: true } other } weld || Body.HasSolids)
            return;

        if ((weld.WorldAnchorA - weld.WorldAnchorB).LengthSquared() > AllowedDrift * AllowedDrift)
            own.SetTransform(weld.WorldAnchorB, other.Rotation - weld.ReferenceAngle);
    }

    private protected override NativeJoint Create(Body own, Body other) =>
        new WeldJoint(own, other, own.Position, own.Position, useWorldCoordinates: true);
}
