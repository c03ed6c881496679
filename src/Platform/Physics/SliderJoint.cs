using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Skarvo.Platform.Physics;

/// <summary>Lets a body slide along a line that is fixed to another, and turn only as that one does.</summary>
public sealed class SliderJoint(RigidBody connectedBody) : Joint(connectedBody)
{
    /// <summary>A point of the line, in the space of the connected body's node.</summary>
    public Vector2 ConnectedAnchor { get; init; }

    /// <summary>The line's direction, in degrees from the connected body's x axis.</summary>
    public float Angle { get; init; }

    /// <summary>How far the body's origin may move from the anchor along the line, in world units.</summary>
    public (float Min, float Max)? Limits { get; init; }

    private protected override NativeJoint Create(Body own, Body other)
    {
        var anchor = (ConnectedAnchor * (ConnectedBody?.Node.Scale ?? Vector2.One)).ToNative();
        var axis = other.GetWorldVector(MathX.Direction(Angle).ToNative());
        var joint = new PrismaticJoint(other, own, anchor, default, axis, useWorldCoordinates: false);
        if (Limits is var (min, max))
        {
            joint.SetLimits(min, max);
            joint.LimitEnabled = true;
        }

        return joint;
    }
}
