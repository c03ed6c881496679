namespace Nolu.Utilities;

/// <summary>
/// An authored range of whole numbers. Used as an int, it is a fresh <see cref="GetRandom"/> each time.
/// </summary>
public sealed class MinMaxInt(int aMin, int aMax)
{
    public int min = aMin;
    public int max = aMax;

    public MinMaxInt()
        : this(0, 0)
    {
    }

    public static implicit operator int(MinMaxInt range) => range.GetRandom();

    /// <summary>Never draws <see cref="max"/>, unless it is also <see cref="min"/>.</summary>
    public int GetRandom() => Rng.Range(min, max);

    public int GetRandomInclusive() => Rng.Range(min, max + 1);

    public int Clamp(int v) => v < min ? min : v > max ? max : v;

    /// <summary>Halves round to the even neighbour.</summary>
    public int Lerp(float t) => Clamp((int)MathF.Round(min - min * t + max * t));

    public bool CheckBounds(int v) => min <= v && v <= max;
}
