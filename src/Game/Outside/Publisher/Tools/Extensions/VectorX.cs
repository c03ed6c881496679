/*
 * Returns new values throughout: the vectors are structs, so the caller's own stays as it was. In
 * the conversions from two parts to three, the two letters of the name say where X and Y go in
 * turn, and the part left out becomes 0.
 */
using Vector3 = System.Numerics.Vector3;

namespace ZundraTools.Core.Extensions;

/// <summary>Vectors with one part replaced or parts picked and laid out anew, and values along a range.</summary>
public static class VectorX
{
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 ToVector2XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector2XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector2 ToVector2YZ(this Vector3 vector) => new(vector.Y, vector.Z);

    public static Vector3 ToVector3XY(this Vector2 vector) => new(vector.X, vector.Y, 0);

    /// <summary>
    /// X goes to Y and Y to X: (1, 2) becomes (2, 1, 0).
    /// </summary>
    public static Vector3 ToVector3YX(this Vector2 vector) => new(vector.Y, vector.X, 0);

    public static Vector3 ToVector3XZ(this Vector2 vector) => new(vector.X, 0, vector.Y);

    /// <summary>
    /// X goes to Z and Y to X: (1, 2) becomes (2, 0, 1).
    /// </summary>
    public static Vector3 ToVector3ZX(this Vector2 vector) => new(vector.Y, 0, vector.X);

    public static Vector3 ToVector3YZ(this Vector2 vector) => new(0, vector.X, vector.Y);

    public static Vector3 ToVector3ZY(this Vector2 vector) => new(0, vector.Y, vector.X);

    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    /// <summary>From the range's start to its end, by <paramref name="value"/> held to 0 to 1.</summary>
    public static float Lerp(this Vector2 interval, float value) =>
        interval.X + ((interval.Y - interval.X) * Math.Clamp(value, 0, 1));

    /// <summary>
    /// X need not be the lesser end; from (2, 6), a draw of 0.5 gives 4.
    /// </summary>
    public static float RandomRange(this Vector2 range) => range.X + ((range.Y - range.X) * Rng.Value);
}
