namespace Skarvo.Platform.Physics;

/// <summary>What moves a rigid body.</summary>
public enum BodyKind
{
    /// <summary>Forces, gravity, joints and collisions.</summary>
    Dynamic,

    /// <summary>Only the velocity that it is given. It pushes dynamic bodies and nothing pushes back.</summary>
    Kinematic,

    /// <summary>Nothing but moving its node.</summary>
    Static,
}
