/*
 * Turns amounts into text for display, in the current culture except for GetSimpleExponent, which
 * leaves the wording to Exponent. Amounts should be in normal form, since the exponent decides
 * between the plain number and the suffix.
 */
using System.Globalization;

namespace Nolu.Numbers;

public partial struct BigValue
{
    public const string DEFAULT_FORMAT = "F2";

    public readonly string ValueString => GetValueStringFormat(0, DEFAULT_FORMAT);

    public readonly string ValueStringDecimal => GetValueStringDecimalFormat(DEFAULT_FORMAT);

    /// <summary>
    /// Reading Value may lower the exponent to a multiple of three; CoreExponent is read after it
    /// and so matches.
    /// </summary>
    public string GetSimpleExponent() => Exponent.To_aa_Notation(Value, CoreExponent, "{0:0.000} {1}", null);

    /// <summary>Writes "12.34K" from the given exponent on, and the grouped whole number below it.</summary>
    public readonly string GetValueStringFormat(int numbersBeforeTruncating, string format)
    {
        var culture = CultureInfo.CurrentCulture;
        if (CoreExponent <= 0)
            return CoreValue.ToString("N0", culture);
        // The limit is compared with the exponent, not with a digit count: at a limit of 6, 12.34
        // at exponent 3 becomes 12,340.
        if (CoreExponent < numbersBeforeTruncating)
            return (CoreValue * MathF.Pow(10, CoreExponent)).ToString("N0", culture);

        // Cutting before formatting keeps 999.999 from being rounded up to 1000.00.
        var twoDecimals = Math.Truncate(CoreValue * 100) / 100;
        return twoDecimals.ToString(format, culture) + Exponent.GetExponent(CoreExponent).abbr;
    }

    /// <summary>Like <see cref="GetValueStringFormat"/>, but an amount below a hundred keeps its decimals.</summary>
    public readonly string GetValueStringDecimalFormat(string format) => CoreValue < 100 && CoreExponent == 0
        ? CoreValue.ToString(format, CultureInfo.CurrentCulture)
        : GetValueStringFormat(0, format);

    public override readonly string ToString() => ValueStringDecimal;
}
