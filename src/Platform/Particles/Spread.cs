using System.Globalization;

namespace Skarvo.Platform.Particles;

/// <summary>The values that each particle draws one from. Authored as "0.3..0.6", or as a single number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static Spread Parse(string text) =>
        Array.ConvertAll(text.Split(".."), number => float.Parse(number, CultureInfo.InvariantCulture)) switch
        {
            [var value] => value,
            [var min, var max] when min <= max => new Spread(min, max),
            _ => throw new FormatException($"'{text}' is not a spread like 0.3..0.6."),
        };

    internal float Draw(Random chance) => float.Lerp(Min, Max, chance.NextSingle());
}
