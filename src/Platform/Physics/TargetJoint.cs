using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Skarvo.Platform.Physics;

/// <summary>
/// Pulls one point of a body to a point of the world, on a spring whose strength follows the body's mass. The body is
/// moved by the solver, so it carries whatever rests on it.
/// </summary>
public sealed class TargetJoint() : Joint(connectedBody: null)
{
    private Vector2? target;

    /// <summary>The point that is pulled, in the space of the node.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>The spring's stiffness in hertz. As it is, the body is as good as rigidly held.</summary>
    public float Frequency { get; init; } = 60;

    public float DampingRatio { get; init; } = 1;
    public float MaxForce { get; init; } = 1e12f;

    /// <summary>In the world. Until it is set, it is where the anchor was when the joint took hold.</summary>
    public Vector2 Target
    {
        get
        {
            Body.ReadPose();
            return target ?? Native?.WorldAnchorB.ToEngine() ?? Node.TransformPoint(Anchor);
        }

        set
        {
            target = value;
            Native?.WorldAnchorB = value.ToNative();
        }
    }

    private protected override NativeJoint Create(Body own, Body other) =>
        new FixedMouseJoint(own, Node.TransformPoint(Anchor).ToNative())
        {
            Frequency = Frequency,
            DampingRatio = DampingRatio,
            MaxForce = MaxForce,
            WorldAnchorB = Target.ToNative(),
        };
}
