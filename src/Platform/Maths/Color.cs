using System.Globalization;
using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Maths;

/// <summary>
/// An sRGB colour with straight alpha, each channel from 0 to 1. Authored as "#rrggbb" or "#rrggbbaa".
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>How bright the colour looks, from 0 to 1.</summary>
    public float Luminance => 0.2126f * R + 0.7152f * G + 0.0722f * B;

    /// <summary>In degrees: red is 0, green 120 and blue 240.</summary>
    public float Hue => this.ToSkia().Hue;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour like #rrggbb.");

    /// <summary>Reads six or eight hexadecimal digits, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (6 or 8)
            || !int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        color = digits.Length == 6 ? Rgb(bits) : Rgb(bits >> 8).WithAlpha((bits & 0xff) / 255f);
        return true;
    }

    /// <summary>Stays between the two colours.</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        MathX.Lerp(from.R, to.R, t), MathX.Lerp(from.G, to.G, t), MathX.Lerp(from.B, to.B, t),
        MathX.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Red, green and blue as six upper-case hexadecimal digits.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public override string ToString() => $"#{ToHex()}{ToByte(A):X2}";

    private static int ToByte(float channel) => MathX.RoundToInt(MathX.Clamp01(channel) * 255);
}
