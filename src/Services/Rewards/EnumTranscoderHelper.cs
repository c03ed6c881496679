using System.Globalization;

namespace Nolu.Rewards;

/// <summary>Enumeration values as extra data: their number in decimal, which need not name a member.</summary>
public static class EnumTranscoderHelper
{
    public static string Encode<TEnum>(TEnum value)
        where TEnum : struct, Enum =>
        Convert.ToInt32(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);

    /// <returns>The zero value when the text is no number.</returns>
    public static TEnum Decode<TEnum>(string? text)
        where TEnum : struct, Enum =>
        TryDecode(text, default(TEnum), out var value) ? value : default;

    /// <summary>Gives <paramref name="otherwise"/> and false when the text is no number.</summary>
    public static bool TryDecode<TEnum>(string? text, TEnum otherwise, out TEnum value)
        where TEnum : struct, Enum
    {
        var parsed = int.TryParse(text, CultureInfo.InvariantCulture, out var number);
        value = parsed ? (TEnum)Enum.ToObject(typeof(TEnum), number) : otherwise;
        return parsed;
    }
}
