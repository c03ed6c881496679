using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Skarvo.Platform.Physics;

/// <summary>Lets a body turn about one point.</summary>
public sealed class HingeJoint(RigidBody? connectedBody = null) : Joint(connectedBody)
{
    /// <summary>The pivot, in the space of the node.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>How far the body may turn from where the joint took hold, in degrees anticlockwise.</summary>
    public (float Min, float Max)? Limits { get; init; }

    private protected override NativeJoint Create(Body own, Body other)
    {
        var joint = new RevoluteJoint(other, own, Node.TransformPoint(Anchor).ToNative(), useWorldCoordinates: true);
        if (Limits is var (min, max))
        {
            joint.SetLimits(min * MathX.DegreesToRadians, max * MathX.DegreesToRadians);
            joint.LimitEnabled = true;
        }

        return joint;
    }
}
