namespace Skarvo.Platform.Physics;

/// <summary>
/// Two colliders touching, as one of them sees it. Triggers and endings have no point, normal or impulse.
/// </summary>
/// <param name="Own">The collider that is told.</param>
/// <param name="Normal">Points from the other collider towards the own one.</param>
/// <param name="NormalImpulse">The push that kept the two apart in the last step.</param>
public readonly record struct Contact(
    Collider Own, Collider Other, Vector2 Point = default, Vector2 Normal = default, float NormalImpulse = 0)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, NormalImpulse);
}
