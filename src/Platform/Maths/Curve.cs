namespace Skarvo.Platform.Maths;

/// <summary>
/// A function through keys of (time, value), level beyond the first and the last. Authored as
/// <c>{ keys: [[0, 0], [1, 2]], ease: InOutSine }</c>.
/// </summary>
public sealed record Curve
{
    /// <summary>In order of time.</summary>
    public Vector2[] Keys { get; init; } = [];

    /// <summary>The way from each key to the next.</summary>
    public Ease Ease { get; init; }

    /// <summary>The time of the last key.</summary>
    public float Duration => Keys is [.., var last] ? last.X : 0;

    public static Curve Constant(float value) => Through((0, value));

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Between(float from, float to, Ease ease = Ease.Linear) =>
        new() { Keys = [new(0, from), new(1, to)], Ease = ease };

    public static Curve Through(params (float Time, float Value)[] keys) =>
        new() { Keys = Array.ConvertAll(keys, key => new Vector2(key.Time, key.Value)) };

    /// <summary>0 when there are no keys.</summary>
    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;

        var next = 0;
        while (next < Keys.Length - 1 && Keys[next].X < time)
            next++;
        var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[next]);
        return float.Lerp(from.Y, to.Y, Ease.Apply(MathX.InverseLerp(from.X, to.X, time)));
    }
}
