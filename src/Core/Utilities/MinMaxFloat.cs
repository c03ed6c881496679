namespace Nolu.Utilities;

/// <summary>An authored range of numbers. Used as a float, it is a fresh draw each time.</summary>
public sealed class MinMaxFloat(float aMin, float aMax)
{
    public float min = aMin;
    public float max = aMax;

    public MinMaxFloat()
        : this(0, 0)
    {
    }

    public static implicit operator float(MinMaxFloat range) => range.GetRandom();

    public float GetRandom() => Rng.Range(min, max);

    public float Clamp(float v) => v < min ? min : v > max ? max : v;

    public float Lerp(float t) => MathX.Lerp(min, max, t);

    public float InverseLerp(float v) => MathX.InverseLerp(min, max, v);

    public bool CheckBounds(float v) => min <= v && v <= max;
}
