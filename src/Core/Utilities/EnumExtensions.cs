using System.Globalization;

namespace Nolu.Utilities;

/// <summary>Splits flag values into their members, and parses member names.</summary>
public static class EnumExtensions
{
    /// <summary>The members that make up the value, preferring combined ones.</summary>
    public static IEnumerable<T> GetFlags<T>(this T value)
        where T : struct, Enum => value.GetFlags(Enum.GetValues<T>());

    public static IEnumerable<T> GetIndividualFlags<T>(this T value)
        where T : struct, Enum => value.GetFlags([.. GetFlagValues<T>()]);

    /// <summary>Splits the value among members in ascending order; gives nothing when they cannot express it.</summary>
    public static IEnumerable<T> GetFlags<T>(this T value, T[] members)
        where T : struct, Enum
    {
        var bits = Bits(value);
        if (bits == 0)
            return members.Take(1).Where(member => Bits(member) == 0);

        var found = new Stack<T>();
        foreach (var member in Enumerable.Reverse(members))
        {
            var mask = Bits(member);
            if (mask == 0 || (bits & mask) != mask)
                continue;

            found.Push(member);
            bits -= mask;
        }

        return bits == 0 ? found : [];
    }

    /// <summary>The members that are a single bit, in ascending order.</summary>
    public static IEnumerable<T> GetFlagValues<T>()
        where T : struct, Enum => Enum.GetValues<T>().Where(member => int.IsPow2(Bits(member)));

    public static string FlagsToString<T>(this T value)
        where T : struct, Enum =>
        string.Join(", ", GetFlagValues<T>().Where(flag => value.HasFlag(flag)).DefaultIfEmpty());

    /// <summary>The member with exactly this name, or else the default. Numbers are not names.</summary>
    public static T ToEnum<T>(this string? text, T defaultValue)
        where T : struct, Enum =>
            text is not null && Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : defaultValue;

    private static int Bits<T>(T value)
        where T : struct, Enum => Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
