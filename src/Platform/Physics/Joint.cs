using nkast.Aether.Physics2D.Dynamics;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Skarvo.Platform.Physics;

/// <summary>
/// Ties the rigid body on its node to another, or to the world. It takes hold at the next step or query, as the bodies
/// stand then, and lets go while it is disabled. Jointed bodies do not collide with each other.
/// </summary>
public abstract class Joint : Component
{
    private protected Joint(RigidBody? connectedBody) => ConnectedBody = connectedBody;

    /// <summary>Null means the world.</summary>
    public RigidBody? ConnectedBody { get; }

    public RigidBody Body =>
        field ??= Node.Get<RigidBody>() ?? throw new InvalidOperationException($"{this} needs a rigid body beside it.");

    private protected NativeJoint? Native { get; private set; }

    internal void Sync()
    {
        if (Native is not null || Body.Native is not { } own)
            return;

        var simulation = PhysicsWorld.Simulation;
        if ((ConnectedBody is null ? simulation.Ground : ConnectedBody.Native) is not { } other)
            return;

        Native = Create(own, other);
        simulation.World.Add(Native);
    }

    internal virtual void AfterStep() { }

    /// <summary>A joint to the world takes hold anew where its body has been put.</summary>
    internal void OnBodyPlaced(RigidBody body)
    {
        if (Native is not null && ConnectedBody is null && body == Body)
            LetGo();
    }

    internal void OnBodyLeaving(RigidBody body)
    {
        if (Native is not null && (body == Body || body == ConnectedBody))
            LetGo();
    }

    private protected abstract NativeJoint Create(Body own, Body other);

    protected override void OnEnabled() => PhysicsWorld.Simulation.Joints.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Simulation.Joints.Remove(this);
        LetGo();
    }

    private void LetGo()
    {
        if (Native is not null)
            PhysicsWorld.Simulation.World.Remove(Native);
        Native = null;
    }
}
