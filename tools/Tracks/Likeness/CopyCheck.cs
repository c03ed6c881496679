using Game.Tracks.Building;

namespace Skarvo.Tools.Tracks.Likeness;

/// <summary>Finds the tracks that have the most ground in common, across all folders.</summary>
public static class CopyCheck
{
    /// <summary>Two tracks are each a ride of its own while they share no more than this of the shorter one.</summary>
    public const float MostShared = 0.5f;

    private const int PairsShown = 10;

    /// <summary>
    /// Prints the closest pairs that hold one of the asked tracks, whatever the other, and every pair that shares more
    /// than <see cref="MostShared"/>; a pair that shares nothing is left out.
    /// </summary>
    /// <returns>The paths of the asked tracks that share more than that with another.</returns>
    public static IReadOnlyList<string> Check(IReadOnlyList<TrackTemplate> asked, IEnumerable<TrackTemplate> all)
    {
        var pairs = Pairs(asked, all).OrderByDescending(pair => pair.Share).ThenBy(pair => pair.ToString()).ToList();
        Console.WriteLine("The closest pairs of tracks, by the share of the shorter one's ground found in the other:");
        foreach (var pair in pairs.Where((pair, rank) => pair.Share > 0 && (rank < PairsShown || pair.Share > MostShared)))
            Console.WriteLine($"{(pair.Share > MostShared ? "FAIL" : "ok  ")} {pair}");

        return [.. pairs.Where(pair => pair.Share > MostShared)
            .SelectMany(pair => new[] { pair.One, pair.Other })
            .Where(asked.Contains)
            .Select(track => track.Path)
            .Distinct()];
    }

    /// <summary>Each pair once, though both of its tracks were asked for.</summary>
    private static IEnumerable<Pair> Pairs(IReadOnlyList<TrackTemplate> asked, IEnumerable<TrackTemplate> all)
    {
        var others = all.ToList();
        var order = asked.Select((track, index) => (track, index)).ToDictionary();
        return asked.SelectMany((one, index) => others
            .Where(other => other != one && order.GetValueOrDefault(other, int.MaxValue) > index)
            .Select(other => new Pair(one, other, SharedGround.Share(one.Plan.Ground, other.Plan.Ground))));
    }

    private sealed record Pair(TrackTemplate One, TrackTemplate Other, float Share)
    {
        public override string ToString() => $"{One.Path} and {Other.Path}: {Share * 100:0} %";
    }
}
