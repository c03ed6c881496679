using System.Globalization;

namespace ZundraTools.Core.Extensions;

/// <summary>Lists: adding and removing without doubles, and random picks, with or without a seed.</summary>
public static class ListX
{
    private const string EmptyListError = "Can't get a random item from an empty list !";

    public static void AddIfNotContains<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    public static void AddIfNotContains<T>(this List<T> list, IEnumerable<T> items)
    {
        foreach (var item in items)
            list.AddIfNotContains(item);
    }

    public static void RemoveIfContains<T>(this List<T> list, T item) => list.Remove(item);

    public static void RemoveIfContains<T>(this List<T> list, IEnumerable<T> items)
    {
        foreach (var item in items)
            list.Remove(item);
    }

    public static T FirstItem<T>(this IReadOnlyList<T> list) => list[0];

    public static T LastItem<T>(this IReadOnlyList<T> list) => list[^1];

    public static int RandomIndex<T>(this IReadOnlyList<T> list) => Rng.Range(0, NotEmpty(list).Count);

    public static int RandomIndex<T>(this IReadOnlyList<T> list, int seed) => new Random(seed).Next(NotEmpty(list).Count);

    public static T RandomItem<T>(this IReadOnlyList<T> list) => list[list.RandomIndex()];

    public static T RandomItem<T>(this IReadOnlyList<T> list, int seed) => list[list.RandomIndex(seed)];

    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, new Random(Rng.Range(0, int.MaxValue - 1)));

    public static void Shuffle<T>(this IList<T> list, int seed) => Shuffle(list, new Random(seed));

    /// <summary>Consecutive seeds walk through one shuffled order; every count of seeds begins a new one.</summary>
    public static T ShuffleRandomItem<T>(this IReadOnlyList<T> list, int seed)
    {
        var copy = NotEmpty(list).ToList();
        copy.Shuffle(seed / copy.Count);
        return copy[seed % copy.Count];
    }

    private static void Shuffle<T>(IList<T> list, Random random)
    {
        for (var n = list.Count; n > 1;)
        {
            var k = random.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    private static IReadOnlyList<T> NotEmpty<T>(IReadOnlyList<T> list) =>
        list.Count > 0 ? list : throw new IndexOutOfRangeException(EmptyListError);
}

public static class MathX
{
    public static bool Inside(this float value, float min, float max) => min <= value && value <= max;

    /// <summary>The truncating quotient and a remainder with the sign of <paramref name="p"/>; by 0, the quotient is 0.</summary>
    public static int EuclidianDivision(int p, int d, out int r)
    {
        switch (d)
        {
            case 0:
                r = p;
                return 0;
            case -1:
                r = 0;
                return -p;
            default:
                r = p % d;
                return p / d;
        }
    }

    /// <summary>The greatest common divisor; with a zero, the other number.</summary>
    public static int PGCD(int a, int b)
    {
        (a, b) = (Math.Abs(a), Math.Abs(b));
        while (b != 0)
            (a, b) = (b, a % b);
        return a;
    }

    public static float Remap(float value, float iMin, float iMax, float fMin, float fMax)
    {
        var t = iMin == iMax ? 0 : Math.Clamp((value - iMin) / (iMax - iMin), 0, 1);
        return fMin + ((fMax - fMin) * t);
    }
}

public static class ColorX
{
    /// <summary>Six hexadecimal digits, without "#".</summary>
    public static Color HexToColor(string text) => new(Channel(text, 0), Channel(text, 2), Channel(text, 4));

    public static Color WithColor(this Color a, Color b) => new(b.R, b.G, b.B, a.A);

    public static Color WithAlpha(this Color color, float alpha) => new(color.R, color.G, color.B, alpha);

    private static float Channel(string text, int at) =>
        int.Parse(text.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
}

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

/// <summary>Flat vectors with one part replaced, and values along a range.</summary>
public static class VectorX
{
    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    /// <summary>From the range's start to its end, by <paramref name="value"/> held to 0 to 1.</summary>
    public static float Lerp(this Vector2 interval, float value) =>
        interval.X + ((interval.Y - interval.X) * Math.Clamp(value, 0, 1));

    public static float RandomRange(this Vector2 range) => range.X + ((range.Y - range.X) * Rng.Value);
}

/// <summary>Durations measured on the game's scaled time.</summary>
public static class TimeX
{
    public static bool IsTimeUp(float startTime, float duration) => Time.Seconds - startTime >= duration;

    public static float TimeProgression(float startTime, float duration) =>
        (float)Math.Clamp((Time.Seconds - startTime) / duration, 0, 1);
}
