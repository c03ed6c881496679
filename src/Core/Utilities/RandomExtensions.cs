namespace Nolu.Utilities;

/// <summary>
/// Picks and shuffles. Seeded games must repeat, so the number and order of the draws made here are part of the
/// contract.
/// </summary>
public static class RandomExtensions
{
    /// <summary>One draw. The items must not be empty.</summary>
    public static T GetRandom<T>(this IEnumerable<T> items) => items.ElementAt(Rng.Range(0, items.Count()));

    public static T GetRandom<T>(this IEnumerable<T> items, Random generator) =>
        items.ElementAt(generator.Next(0, items.Count()));

    public static T GetRandom<T>(this T[] array, out int index) => array[index = Rng.Range(0, array.Length)];

    public static T GetRandom<T>(this T[] array, out int index, Random generator) =>
        array[index = generator.Next(0, array.Length)];

    /// <summary>One draw for each item, in a single pass.</summary>
    public static T? GetRandomOrDefault<T>(this IEnumerable<T> items) => items.GetRandomOrDefault(_ => 1);

    /// <summary>One draw for each item of positive weight, in a single pass; the others are never picked.</summary>
    public static T? GetRandomOrDefault<T>(this IEnumerable<T> items, Func<T, int> weightOf)
    {
        var pick = default(T);
        var total = 0;
        foreach (var item in items)
        {
            var weight = weightOf(item);
            if (weight < 1)
                continue;

            total += weight;
            if (Rng.Range(0, total) < weight)
                pick = item;
        }

        return pick;
    }

    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(0, list.Count);

    /// <summary>
    /// Reorders the range [start, end). It is not uniform: each item is swapped with any other of the range, and only
    /// within the first two places may it stay where it is.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list, int start, int end)
    {
        for (var i = end - 1; i > start; i--)
        {
            int j;
            do
            {
                j = Rng.Range(start, end);
            }
            while (end > 2 && j == i);

            list.Swap(i, j);
        }
    }
}
