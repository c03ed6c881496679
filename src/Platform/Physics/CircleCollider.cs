/*
 * Gives the solver a single circle, built from the radius and offset in the body's space, or no
 * shape when the scaled radius is zero.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Skarvo.Platform.Physics;

/// <summary>A disc. On a stretched node it takes the larger of the two scales.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = radius;

    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 toBody)
    {
        // The matrix rows are the transformed unit axes, so scales of 2 and 3 turn radius 0.5 into
        // 1.5.
        var scale = Math.Max(toBody.X.Length(), toBody.Y.Length());
        var centre = Vector2.Transform(Offset, toBody);
        if (Radius * scale > 0)
            yield return new CircleShape(Radius * scale, density: 1) { Position = centre.ToNative() };
    }
}
