using System.Diagnostics.CodeAnalysis;

namespace Nolu.Utilities;

/// <summary>Small operations on arrays, in place.</summary>
public static class ArrayExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];

    public static int LastIndex<T>(this T[] array) => array.Length - 1;

    public static void Swap<T>(this IList<T> array, int left, int right) =>
        (array[left], array[right]) = (array[right], array[left]);

    /// <summary>
    /// Hands dropped items to <paramref name="remove"/>, last first, and fills new places with
    /// <paramref name="create"/>.
    /// </summary>
    public static void ResizeArrayTo<T>(
        [NotNullIfNotNull(nameof(array))] ref T[]? array, int newSize, Func<T>? create = null, Action<T>? remove = null)
    {
        if (array is null)
            return;

        var oldSize = array.Length;
        for (var i = oldSize - 1; i >= newSize; i--)
            remove?.Invoke(array[i]);

        Array.Resize(ref array, newSize);
        for (var i = oldSize; i < newSize && create is not null; i++)
            array[i] = create();
    }

    /// <summary>Moves the items that are not null to the front, in their order, and counts them.</summary>
    public static int FrontSort<T>(this T[] array)
    {
        var count = 0;
        for (var i = 0; i < array.Length; i++)
        {
            if (array[i] is not null)
                array.Swap(count++, i);
        }

        return count;
    }

    /// <summary>Sorts the range [start, end); an end of -1 or beyond the array means its length.</summary>
    public static void SortNolu<T>(this T[] array, IComparer<T> comparer, int start = 0, int end = -1)
    {
        var length = (end == -1 ? array.Length : Math.Min(end, array.Length)) - start;
        if (length > 1)
            Array.Sort(array, start, length, comparer);
    }
}
