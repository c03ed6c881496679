namespace Skarvo.Tools.Tracks;

/// <summary>
/// A ride as the player's finger makes it. It is down from the first step, and lifts and comes down in turn at the
/// steps listed.
/// </summary>
public sealed class Way(params int[] changes)
{
    public IReadOnlyList<int> Changes => changes;

    public static bool IsRelease(int change) => change % 2 == 0;

    public bool IsHeld(int step)
    {
        var passed = 0;
        while (passed < changes.Length && changes[passed] <= step)
            passed++;
        return passed % 2 == 0;
    }

    public Way Then(params int[] steps) => new([.. changes, .. steps]);

    /// <summary>
    /// The same way with one change made earlier or later; none if that would pass a neighbouring change.
    /// </summary>
    public Way? Shifted(int change, int steps)
    {
        int[] shifted = [.. changes];
        shifted[change] += steps;
        var isInOrder = shifted[change] > (change > 0 ? changes[change - 1] : 0)
            && (change == changes.Length - 1 || shifted[change] < changes[change + 1]);
        return isInOrder ? new Way(shifted) : null;
    }
}
