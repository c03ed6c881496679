using Game.Tracks.Format;

namespace Skarvo.Tools.Tracks.Likeness;

/// <summary>
/// How much ground two tracks have in common: the share of the shorter one's pieces that lie in a run of at least
/// <see cref="LeastRun"/> pieces found alike, one after another, anywhere in the other. Straights and markers are no
/// ground, so a copy moved along its track, or with a straight put in, counts whole.
/// </summary>
public static class SharedGround
{
    /// <summary>Three pieces in a row make no more than one jump, a run-in, a kicker and the road beyond, which any two
    /// tracks may have alike.</summary>
    public const int LeastRun = 4;

    /// <summary>A rider does not tell a size from one a fifth larger, nor from one less than a unit or a degree off.</summary>
    private const float Closeness = 0.2f;

    private const float Nearness = 1;

    /// <returns>From 0 to 1. Of two tracks with as many pieces, the one that has more of its ground in the other.</returns>
    public static float Share(IReadOnlyList<GroundPiece> one, IReadOnlyList<GroundPiece> other) =>
        one.Count.CompareTo(other.Count) switch
        {
            < 0 => Found(one, other),
            > 0 => Found(other, one),
            _ => Math.Max(Found(one, other), Found(other, one)),
        };

    public static bool AreAlike(GroundPiece one, GroundPiece other) =>
        one.Shape == other.Shape && one.Sizes.Count == other.Sizes.Count
        && one.Sizes.Zip(other.Sizes).All(sizes => IsClose(sizes.First, sizes.Second));

    private static bool IsClose(float one, float other) =>
        Math.Abs(one - other) <= Math.Max(Nearness, Closeness * Math.Max(Math.Abs(one), Math.Abs(other)));

    /// <summary>The share of the first track's pieces that lie in a long enough run found in the second.</summary>
    private static float Found(IReadOnlyList<GroundPiece> shorter, IReadOnlyList<GroundPiece> longer)
    {
        if (shorter.Count == 0)
            return 0;

        // How many pieces from each place in the one are alike, in a row, to those from each place in the other.
        var runs = new int[shorter.Count + 1][];
        runs[shorter.Count] = new int[longer.Count + 1];
        var found = new bool[shorter.Count];
        for (var one = shorter.Count - 1; one >= 0; one--)
        {
            runs[one] = new int[longer.Count + 1];
            for (var other = longer.Count - 1; other >= 0; other--)
            {
                if (!AreAlike(shorter[one], longer[other]))
                    continue;

                runs[one][other] = runs[one + 1][other + 1] + 1;
                if (runs[one][other] >= LeastRun)
                    Array.Fill(found, true, one, runs[one][other]);
            }
        }

        return (float)found.Count(isFound => isFound) / shorter.Count;
    }
}
