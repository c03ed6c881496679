namespace Game.Foundation.Maths;

/// <summary>
/// A value between two curves: at a time it blends from the lower curve's value to the upper's by a factor. A
/// constant is a curve of one key; without an upper curve the lower alone gives the value.
/// </summary>
public sealed class MinMaxCurve
{
    public required Curve min;

    public Curve? max;

    public float multiplier = 1;

    public float Evaluate(float time, float blend)
    {
        var low = min.Evaluate(time);
        return (max is null ? low : float.Lerp(low, max.Evaluate(time), blend)) * multiplier;
    }
}
