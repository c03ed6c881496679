/*
 * Adds and removes list items by equality, and picks or shuffles them at random. Unseeded calls
 * draw from Rng; seeded ones make their own Random, so a seed repeats its result for the same
 * count. Both public shuffles end in the private one, which reorders the list in place.
 */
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

    /// <summary>
    /// Takes out only the first equal item; a missing one changes nothing.
    /// </summary>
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
        // With 3 items, seeds 3, 4 and 5 all shuffle this copy by 1 and take places 0, 1 and 2, so
        // each item comes up once.
        var copy = NotEmpty(list).ToList();
        copy.Shuffle(seed / copy.Count);
        return copy[seed % copy.Count];
    }

    private static void Shuffle<T>(IList<T> list, Random random)
    {
        for (var n = list.Count; n > 1;)
        {
            // Drawn before n drops, so the last unplaced item can also stay where it is.
            var k = random.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>
    /// Random.Next(0) answers 0, so without this check an empty list would get a seeded index.
    /// </summary>
    private static IReadOnlyList<T> NotEmpty<T>(IReadOnlyList<T> list) =>
        list.Count > 0 ? list : throw new IndexOutOfRangeException(EmptyListError);
}
