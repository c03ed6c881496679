using System.Globalization;

namespace Nolu.Numbers;

/// <summary>Names the powers of a thousand, and writes large amounts in short forms such as "12.34 M".</summary>
public static partial class Exponent
{
    public const int ExponentMax = 309;

    internal const int GroupDigits = 3;

    private const int ShortLength = 5;
    private const int Letters = 26;
    private const string FirstSuffixes = "KMBT";

    public static ExponentName GetExponent(int exponent) =>
        exponent >= ExponentMax ? Infinity : Exponents[Math.Max(exponent, 0) / GroupDigits];

    /// <summary>
    /// The digits of the value's magnitude. It works in single precision, so a value a hair below a power of ten counts
    /// as that power, and is shown as it.
    /// </summary>
    public static int GetDigitCount(long value) =>
        value == 0 ? 1 : (int)MathF.Floor((float)Math.Log10(Math.Abs((double)value)) + 1f);

    public static string To_aa_Notation(
        double value, int exponential, string format, IFormatProvider? formatProvider) =>
        To_aa_Notation((decimal)value, exponential, format, formatProvider);

    /// <summary>
    /// Writes value × 10^exponential: at most five characters as {0} of the format, and a suffix as {1}.
    /// </summary>
    public static string To_aa_Notation(decimal value, int exponential, string format, IFormatProvider? formatProvider)
    {
        formatProvider ??= CultureInfo.InvariantCulture;
        var (group, shift) = Split(exponential);
        var text = decimal.Round(value * (decimal)Math.Pow(10, shift), GroupDigits, MidpointRounding.ToZero)
            .ToString("0.####", formatProvider);
        return WithSuffix(text[..Math.Min(text.Length, ShortLength)], group, format, formatProvider);
    }

    /// <summary>
    /// Writes the value in full, with commas, while it has fewer digits than given; else in short form.
    /// </summary>
    public static string GetExponentShort(long aValue, int simpleBelowXdigits)
    {
        if (aValue == 0)
            return "0";

        var digits = GetDigitCount(aValue);
        return digits < simpleBelowXdigits
            ? aValue.ToString("#,#", CultureInfo.InvariantCulture)
            : GetExponentShort(aValue / MathF.Pow(10, digits - 1), digits - 1, "{0,6:#.#} {1}", null);
    }

    public static string GetExponentShort(float value, int exponent, string format, IFormatProvider? formatProvider)
    {
        formatProvider ??= CultureInfo.InvariantCulture;
        var (group, shift) = Split(exponent);
        var text = (value * MathF.Pow(10, shift)).ToString("#.###", formatProvider);
        return WithSuffix(text, group, format, formatProvider);
    }

    /// <summary>The letter names: "a" to "z", then "aa" to "zz".</summary>
    internal static string GetEasyExponent(int i) => i switch
    {
        >= 0 and < Letters => $"{GetBase26Letter(i)}",
        >= Letters and < Letters * (Letters + 1) => $"{GetBase26Letter(i / Letters - 1)}{GetBase26Letter(i % Letters)}",
        _ => throw new ArgumentOutOfRangeException(nameof(i), i, null),
    };

    private static char GetBase26Letter(int i) => (char)('a' + i);

    // Amounts of up to four digits read well enough without a suffix.
    private static (int Group, int Shift) Split(int exponent) =>
        exponent <= GroupDigits ? (0, exponent) : Math.DivRem(exponent, GroupDigits);

    private static string WithSuffix(string text, int group, string format, IFormatProvider formatProvider)
    {
        if (group == 0)
            return text;

        var suffix = group <= FirstSuffixes.Length
            ? FirstSuffixes[group - 1].ToString()
            : GetEasyExponent(group - FirstSuffixes.Length - 1);
        return string.Format(formatProvider, format, text, suffix);
    }
}
