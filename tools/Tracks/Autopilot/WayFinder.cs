using Skarvo.Tools.Tracks.Rewinding;

namespace Skarvo.Tools.Tracks.Autopilot;

/// <summary>
/// Searches for a fair way through a course, jump by jump and backing up from dead ends. It holds on the ground and
/// flips where it can. Only where nothing else gets further does it try easing off or waiting on the road.
/// </summary>
public sealed class WayFinder(Ride ride)
{
    /// <summary>
    /// About a minute's search. It counts steps, so that the same track always gives the same answer.
    /// </summary>
    private const long StepBudget = 600_000;

    private const int PauseSpacing = 8;
    private const int QuickStride = 4;
    private static readonly int[] PauseLengths = [10, 18, 28, 42, 60, 80, 105, 135, 170];

    private readonly JumpScanner scanner = new(ride);
    private readonly List<string> jumps = [];
    private float furthestX = float.NegativeInfinity;

    /// <summary>The way through; after a failed search, the one that got furthest.</summary>
    public Way Way { get; private set; } = new();

    /// <summary>For each jump of <see cref="Way"/>, where it is and how forgiving its landings are.</summary>
    public IReadOnlyList<string> Jumps { get; private set; } = [];

    public bool Solve() => Search(ride.Remember(), new Way());

    private bool Search(GameSnapshot from, Way way)
    {
        from.Restore();
        var (startStep, startX) = (ride.Step, ride.FurthestX);
        var landings = scanner.Scan(from, way);
        var lastPause = scanner.TakeOff?.Step ?? scanner.HoldEnd;
        if (startX > furthestX)
            (furthestX, Way, Jumps) = (startX, way, [.. jumps, Describe(landings)]);

        if (TryEach(from, way, landings))
            return true;

        // An earlier jump is not worth slowing down for while a later one is what stops the bike.
        if (furthestX > startX)
            return false;

        foreach (var length in PauseLengths)
        {
            for (var release = lastPause - PauseSpacing; release > startStep + Fairness.Lead; release -= PauseSpacing)
            {
                if (scanner.StepsPlayed > StepBudget)
                    return false;
                if (TryEach(from, way, scanner.Scan(from, way.Then(release, release + length), QuickStride)))
                    return true;
            }
        }

        return false;
    }

    private bool TryEach(GameSnapshot from, Way before, List<Landing> landings)
    {
        var hasJump = scanner.TakeOff is not null;
        if (hasJump)
            jumps.Add(Describe(landings));

        foreach (var landing in landings.TakeWhile(_ => scanner.StepsPlayed <= StepBudget))
        {
            var newChanges = Enumerable.Range(before.Changes.Count, landing.Way.Changes.Count - before.Changes.Count);
            if (!newChanges.All(change => Fairness.IsFair(ride, from, landing.Way, change)))
                continue;

            from.Restore();
            ride.Follow(landing.Way, until: () => ride.Step >= landing.ResumeStep);
            if (ride.HasArrived)
            {
                (Way, Jumps) = (landing.Way, [.. jumps]);
                return true;
            }

            if (Search(ride.Remember(), landing.Way))
                return true;
        }

        if (hasJump)
            jumps.RemoveAt(jumps.Count - 1);
        return false;
    }

    private string Describe(List<Landing> landings) =>
        $"{(scanner.TakeOff is { } takeOff ? $"jump at x {takeOff.X:0}" : "no jump")}: "
        + (landings.Count > 0 ? string.Join(", ", landings) : "no fair landing");
}
