namespace Skarvo.Platform.Maths;

/// <summary>The game's one source of chance. Main thread only.</summary>
public static class Rng
{
    private static Random? source;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector2 InsideUnitCircle => MathX.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    private static Random Source => source ??= new Random(0);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>
    /// Excludes <paramref name="max"/>, unless the two are equal. The bounds may come in either order.
    /// </summary>
    public static int Range(int min, int max) =>
        min <= max ? Source.Next(min, max) : (int)Source.NextInt64(max + 1L, min + 1L);

    /// <summary>Includes both bounds.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
