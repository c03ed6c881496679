using System.Globalization;

namespace ZundraTools.Core.Extensions;

/// <summary>Numbers as short texts and with their thousands apart.</summary>
public static class StringX
{
    /// <summary>
    /// The digits of the value in groups of three from the right; a negative value has its minus sign in front, and no
    /// text begins with the separator.
    /// </summary>
    public static string SeparateThousands(long value, string separator)
    {
        var digits = Math.Abs((decimal)value).ToString(CultureInfo.InvariantCulture);
        var groups = new List<string>();
        for (var end = digits.Length; end > 0; end -= 3)
            groups.Insert(0, digits[Math.Max(0, end - 3)..end]);
        return (value < 0 ? "-" : "") + string.Join(separator, groups);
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
    public static string GetSuffix(int n) => n switch
    {
        1 => "K",
        2 => "M",
        3 => "B",
        4 => "T",
        5 => "Q",
        _ => GetSuffix(n - 5) + "Q",
    };
}
