/*
 * Judges a way by riding it on a course, and words the result for the console. Of first tests each
 * press and release for fairness on the way through, then finishes the ride, and only then looks
 * at what the course asks for: a chunk must pass ChunkFault and PhaseFault, and a timed level must
 * earn its stars. The first fault found is the one reported.
 */
using Game.Runs.Levels;
using Game.Tracks.Levels;

namespace Skarvo.Tools.Tracks;

/// <summary>What came of replaying a way.</summary>
/// <param name="Fault">What is wrong with the track or its way; none when it passes.</param>
public sealed record Verdict(Course Course, string? Fault, float Seconds = 0, int Flips = 0, float Speed = 0)
{
    /// <summary>Nothing slows a bike that is held, and the next chunk is made for a top speed of 18.3.</summary>
    private const float FastestExit = 21.5f;

    private const int StepsBetweenPhases = 6;

    /// <summary>The time that a level's stars are given for.</summary>
    public float Result => Seconds - LevelSettings.Instance.GetTimeReduction(Flips);

    public static Verdict Of(ProvingGround ground, Course course, Way? way)
    {
        if (way is null)
            return new Verdict(course, "it has no stored way");

        var ride = ground.Start(course);
        for (var change = 0; change < way.Changes.Count; change++)
        {
            // The ride stops Fairness.Lead steps before the change, and its state is remembered
            // there, so that after the fairness test it can go on from the same point.
            ride.Follow(way, until: () => ride.Step >= way.Changes[change] - Fairness.Lead);
            if (ride.IsOver)
                break;

            var before = ride.Remember();
            var isFair = Fairness.IsFair(ride, before, way, change);
            before.Restore();
            if (!isFair)
                return Unfair(ride, course, way, change);
        }

        if (!ride.Follow(way))
            return Failed(ride, course);

        // Built without a fault first, because StarFault needs the seconds and flips of the
        // finished ride.
        var verdict = new Verdict(course, null, ride.Seconds, ride.Flips, ride.Speed);
        var fault = course.IsChunk ? ChunkFault(ride, course) ?? PhaseFault(ground, course, way) : verdict.StarFault();
        return verdict with { Fault = fault };
    }

    public override string ToString() => Fault is not null
        ? $"{Course}: {Fault}"
        : Course.IsChunk
            ? $"{Course}: {Flips} flips, leaving at {Speed:0.0}"
            : $"{Course}: {Timing}{(IsTimed ? " and earns three stars" : "")}";

    private string Timing => $"{Seconds:0.00} s with {Flips} flips counts as {Result:0.00} s";

    private bool IsTimed => Course.Track.Data.type == LevelType.TimedLevel;

    private string? StarFault()
    {
        if (!IsTimed)
            return null;

        if (!LevelSettings.Instance.GetCategoryAndLevel(Course.Track.Name, out _, out var level))
            return $"{Timing}, but the level is in no category";

        return level.GetStarCount(Result) < LevelData.MostStars ? $"{Timing}, which misses three stars" : null;
    }

    /// <summary>
    /// Missed gems are reported before speed: with 12 planned and 10 collected, the way misses 2. A
    /// speed of exactly 21.5 passes.
    /// </summary>
    private static string? ChunkFault(Ride ride, Course course) => (course.Track.Plan.Gems.Count - ride.Gems) switch
    {
        > 0 and var missed => $"its way misses {missed} of the gems",
        _ when ride.Speed > FastestExit => $"the bike leaves it at {ride.Speed:0.0}, too fast for the next chunk",
        _ => null,
    };

    /// <summary>A chunk is met at any moment, so what moves by itself must never be in the way.</summary>
    private static string? PhaseFault(ProvingGround ground, Course course, Way way)
    {
        // Without motions the longest cycle is 0 and the loop never runs. A cycle of 40 steps
        // tries waits of 6, 12, 18, 24, 30 and 36; a wait of 0 is the ride that Of has already
        // made.
        var cycle = course.Track.Data.motions.Values.Select(motion => motion.OwnCycle()).DefaultIfEmpty().Max();
        for (var wait = StepsBetweenPhases; wait < cycle * Time.FramesPerSecond; wait += StepsBetweenPhases)
        {
            var ride = ground.Start(course);
            ground.Host.Tick(wait);
            if (!ride.Follow(way))
                return $"{Failed(ride, course).Fault} when it comes {wait} steps later";
        }

        return null;
    }

    private static Verdict Unfair(Ride ride, Course course, Way way, int change)
    {
        // Worded before the ride goes on, while its position is still at the change. If the way
        // itself then fails, that is reported in place of the narrow window.
        var what = $"the {(Way.IsRelease(change) ? "release" : "press")} near x {ride.Position.X:0}";
        return ride.Follow(way)
            ? new Verdict(course, $"{what} has a window of less than {Fairness.LeastWindow} steps")
            : Failed(ride, course);
    }

    private static Verdict Failed(Ride ride, Course course) =>
        new(course, $"the bike {(ride.Bike.IsDead ? "crashes" : "is stuck")} near x {ride.Position.X:0}");
}
