namespace Game.Screens.Meta.Unlocks;

/// <summary>Reading a list as a ring.</summary>
public static class CircleLinq
{
    /// <summary>
    /// The whole list, from its first element that matches round to the one before it; in its own order when none
    /// matches.
    /// </summary>
    public static IEnumerable<T> RotateUntil<T>(IReadOnlyList<T> data, Func<T, bool> predicate)
    {
        var skipped = 0;
        while (skipped < data.Count && !predicate(data[skipped]))
            skipped++;
        if (skipped == data.Count)
            skipped = 0;

        for (var i = 0; i < data.Count; i++)
            yield return data[(skipped + i) % data.Count];
    }
}
