namespace Skarvo.Tools.Tracks.Opponents;

/// <summary>How a recorded opponent strays from the best way: where it eases off, and where it gives up a flip halfway.</summary>
/// <param name="Hesitations">In the order of their steps: at that step of the way the finger lifts for so many steps.</param>
/// <param name="CrashChange">
/// The release of the way that comes too soon, so that the bike lands half turned; none for a clean run.
/// </param>
public sealed record RunPlan(IReadOnlyList<(int Step, int Steps)> Hesitations, int? CrashChange = null, int EarlyBy = 0)
{
    private const int LeastFlipSteps = 42;

    public static RunPlan Clean { get; } = new([]);

    /// <param name="inAir">For each step of the clean ride, whether the bike was in the air.</param>
    public static RunPlan Draw(Random random, Way way, bool[] inAir, bool crash)
    {
        var lastStep = inAir.Length;
        var count = random.Next(crash ? 0 : 1, crash ? 2 : 5);
        var hesitations = Enumerable.Range(0, count)
            .Select(_ => (Step: random.Next(30, Math.Max(31, lastStep - 90)), Steps: random.Next(10, 130)))
            .OrderBy(hesitation => hesitation.Step).ToList();

        // A release that ends a long hold in the air ends a flip.
        var flips = Enumerable.Range(0, way.Changes.Count)
            .Where(change => Way.IsRelease(change) && AirSteps(inAir, way.Changes[change]) >= LeastFlipSteps)
            .ToList();
        if (!crash || flips.Count == 0)
            return new RunPlan(hesitations);

        var flip = flips[random.Next(flips.Count)];
        // Let go halfway round, and the bike lands on its back: the autopilot finds windows of this shape at every flip.
        return new RunPlan(hesitations, flip, AirSteps(inAir, way.Changes[flip]) - random.Next(22, 34));
    }

    private static int AirSteps(bool[] inAir, int step)
    {
        var steps = 0;
        for (var before = Math.Min(step, inAir.Length) - 1; before >= 0 && inAir[before]; before--)
            steps++;
        return steps;
    }
}
