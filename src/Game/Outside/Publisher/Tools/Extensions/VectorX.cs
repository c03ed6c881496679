namespace ZundraTools.Core.Extensions;

/// <summary>Flat vectors with one part replaced, and values along a range.</summary>
public static class VectorX
{
    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    /// <summary>From the range's start to its end, by <paramref name="value"/> held to 0 to 1.</summary>
    public static float Lerp(this Vector2 interval, float value) =>
        interval.X + ((interval.Y - interval.X) * Math.Clamp(value, 0, 1));

    public static float RandomRange(this Vector2 range) => range.X + ((range.Y - range.X) * Rng.Value);
}
