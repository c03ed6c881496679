using System.Globalization;
using System.Text;

namespace ZundraTools.Core.Extensions;

/// <summary>Numbers as short texts and with their thousands apart.</summary>
public static class StringX
{
    /// <summary>
    /// The digits of the value in groups of three from the right, joined by the separator; a negative value has its
    /// minus sign in front, and no text begins with the separator: -123456 reads -123,456, and 123456 reads 123.456
    /// with a point.
    /// </summary>
    public static string SeparateThousands(long value, string separator)
    {
        // Through decimal, as the least long has no opposite among longs.
        var digits = Math.Abs((decimal)value).ToString(CultureInfo.InvariantCulture);
        var text = new StringBuilder(value < 0 ? "-" : "", 1 + digits.Length + (separator.Length * (digits.Length / 3)));
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0)
                text.Append(separator);
            text.Append(digits[i]);
        }

        return text.ToString();
    }

    public static string ToStringFormated(this float value) => value.ToString("#.##", CultureInfo.InvariantCulture);

    public static string ToStringFormated(this int value) => value.ToString("#.##", CultureInfo.InvariantCulture);

    public static string ToStringFormated(this double value) => value.ToString("#.##", CultureInfo.InvariantCulture);

    public static string ToStringFormated(this decimal value) => value.ToString("#.##", CultureInfo.InvariantCulture);

    /// <summary>A "#.##" number made short: 1234567 is 1.23M, 1000 is 1K, 12.5 is 12,5.</summary>
    public static string Format(string number)
    {
        var parts = number.Split('.');
        var (whole, decimals) = (parts[0], parts.Length > 1 ? parts[1] : "");
        if (whole.Length < 4)
            return (whole.Length == 0 ? "0" : whole) + (decimals.Length > 0 ? "," + decimals : "");

        var last = whole.Length - 1;
        var lead = (last % 3) + 1;
        var next = whole.Substring(lead, Math.Min(2, whole.Length - lead));
        return whole[..lead] + (next == "00" ? "" : "." + next) + GetSuffix(last / 3);
    }

    /// <summary>K, M, B, T, Q, and beyond Q the suffix of the rest followed by Q.</summary>
    /// <exception cref="ArgumentOutOfRangeException">For <paramref name="n"/> below 1, which has no suffix.</exception>
    public static string GetSuffix(int n) => n switch
    {
        < 1 => throw new ArgumentOutOfRangeException(nameof(n), n, "A suffix counts thousands from 1."),
        1 => "K",
        2 => "M",
        3 => "B",
        4 => "T",
        5 => "Q",
        _ => GetSuffix(n - 5) + "Q",
    };
}
