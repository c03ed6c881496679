namespace ZundraTools.Core.Extensions;

/// <summary>Turns in degrees, as nodes have them.</summary>
public static class RotationX
{
    private const float DegreesPerRadian = 57.29578f;

    // Two turns this alike are one, which keeps the arc cosine away from the noise near 1.
    private const float SameTurn = 0.999999f;

    /// <summary>Whether the lesser angle between the two turns is at most |<paramref name="tolerance"/>| degrees.</summary>
    public static bool IsEqualTo(this float rotation, float other, float tolerance)
    {
        // What the dot product of the two turns as unit quaternions comes to: the cosine of half their difference.
        var dot = MathF.Min(MathF.Abs(MathF.Cos((rotation - other) / DegreesPerRadian / 2)), 1);
        var angle = dot > SameTurn ? 0 : 2 * MathF.Acos(dot) * DegreesPerRadian;
        return angle <= MathF.Abs(tolerance);
    }

    /// <summary>Uniform from -180 to 180 degrees.</summary>
    public static float RandomRotation() => Rng.Range(-180f, 180f);
}
