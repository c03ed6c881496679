using System.Globalization;

namespace Nolu.Numbers;

/// <summary>
/// Writes whole amounts with the name of their power of a thousand. Digits are cut off, never rounded.
/// </summary>
public static class ExponentExtentions
{
    private const int DefaultDecimals = 2;

    public static string ToStringAllDigits(this ulong current) => current.ToString(CultureInfo.InvariantCulture);

    public static string ToStringShortName(this ulong current) => current.GetExponent(true, true, DefaultDecimals);

    public static string ToStringLongName(this ulong current) => current.GetExponent(false, true, DefaultDecimals);

    /// <param name="noZeroLead">Write "123.45 K" where it would otherwise be "0.12 M".</param>
    /// <param name="floating">The number of decimals.</param>
    public static string GetExponent(this ulong current, bool abbriviate, bool noZeroLead, int floating)
    {
        var digits = current.ToStringAllDigits();
        var lead = digits.Length % Exponent.GroupDigits;
        if (lead == 0 && noZeroLead)
            lead = Exponent.GroupDigits;

        if (lead + floating > digits.Length)
            return digits;

        var name = Exponent.GetExponent(digits.Length - lead);
        var whole = lead == 0 ? "0" : digits[..lead];
        return $"{whole}.{digits.AsSpan(lead, floating)} {(abbriviate ? name.abbr : name.name)}";
    }
}
