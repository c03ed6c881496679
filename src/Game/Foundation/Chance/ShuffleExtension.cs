using Nolu.Utilities;

namespace Game.Foundation.Chance;

/// <summary>
/// Shuffles with the caller's generator. Saved seeds replay them, so the sequence of draws must never change, although
/// it is not uniform and a list takes one step more than an array.
/// </summary>
public static class ShuffleExtension
{
    public static void Shuffle<T>(this T[] array, Random random) => array.Shuffle(0, array.Length, random);

    public static void Shuffle<T>(this T[] array, int start, int end, Random random) =>
        SwapDownTo(start + 1, array, start, end, random);

    public static void Shuffle<T>(this List<T> list, Random random) => list.Shuffle(0, list.Count, random);

    public static void Shuffle<T>(this List<T> list, int start, int end, Random random) =>
        SwapDownTo(start, list, start, end, random);

    /// <summary>The shuffled indices of a set, cut to the count asked for or filled up with zeros.</summary>
    public static int[] GetShuffledIndices(int setCount, int resultCount, Random random)
    {
        var indices = Enumerable.Range(0, setCount).ToArray();
        indices.Shuffle(random);
        Array.Resize(ref indices, resultCount);
        return indices;
    }

    public static int[] GetShuffledIndices<T>(this IReadOnlyCollection<T> set, int resultCount, Random random) =>
        GetShuffledIndices(set.Count, resultCount, random);

    public static int GetRandomIndex(int size, Random random) => random.Next(size);

    private static void SwapDownTo<T>(int last, IList<T> items, int start, int end, Random random)
    {
        var mustMove = end > 2;

        // A lone item that must move has nowhere to go.
        if (mustMove && end - start == 1)
            return;

        for (var i = end - 1; i >= last; i--)
        {
            int j;
            do
                j = random.Next(start, end);
            while (mustMove && j == i);

            items.Swap(i, j);
        }
    }
}
