/*
 * Turns separated text such as "10+20" into number arrays and back, and applies optional values to
 * existing fields. Both public parsers share one generic loop, which reads numbers in the
 * invariant culture whatever the device's language.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Game.Foundation.RemoteConfig;

/// <summary>Lists inside a token, and copying a token that may have been absent.</summary>
public static class TokenizedRemoteDataExtensions
{
    public static bool TryParseIntArray(this string? text, char separator, [NotNullWhen(true)] out int[]? values) =>
        TryParseArray(text, separator, out values);

    public static bool TryParseFloatArray(this string? text, char separator, [NotNullWhen(true)] out float[]? values) =>
        TryParseArray(text, separator, out values);

    public static string GetIntArrayAsString(this int[]? values, char separator) =>
        string.Join(separator, values ?? []);

    /// <summary>An absent value leaves the target as it was authored.</summary>
    public static bool TrySetValue<T>(this T? value, ref T target)
        where T : struct
    {
        target = value ?? target;
        return value.HasValue;
    }

    private static bool TryParseArray<T>(string? text, char separator, [NotNullWhen(true)] out T[]? values)
        where T : struct, IParsable<T>
    {
        // Null counts as empty text, which still splits into one empty piece. No number parses
        // from that, so both fail rather than give an empty array.
        var pieces = (text ?? "").Split(separator);
        values = new T[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (T.TryParse(pieces[i], CultureInfo.InvariantCulture, out values[i]))
                continue;

            // One bad piece drops the whole list: "10+x" gives null, not 10 and 0.
            values = null;
            return false;
        }

        return true;
    }
}
