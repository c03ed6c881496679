using System.ComponentModel.DataAnnotations;

namespace Nolu.Utilities;

/// <summary>An authored chance.</summary>
public sealed class Percentage
{
    public const int MaxPercentage = 100;

    [Range(0f, 1f)]
    public float chance = 0.5f;

    public Percentage()
    {
    }

    public Percentage(int percent) => Percent = percent;

    public int Percent
    {
        get => (int)MathF.Round(chance * MaxPercentage);
        set => chance = (float)value / MaxPercentage;
    }

    /// <summary>One draw, which a chance of 0 never passes and one of 1 always does.</summary>
    public bool Roll() => Rng.Value <= chance && chance > 0;
}
