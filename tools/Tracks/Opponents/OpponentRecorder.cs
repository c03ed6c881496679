using Game.Runs;
using Game.Runs.Ghosts;
using Game.Tracks.Levels;

namespace Skarvo.Tools.Tracks.Opponents;

/// <summary>
/// Records the runs that race opponents ride on one race level. The autopilot rides the real game: from the best way
/// it eases off here and there, and now and then lets go of a flip halfway round, crashes, and rides on from the last checkpoint
/// after the pause that a revive takes. Only runs that finish, somewhat slower than the best, are kept.
/// </summary>
public sealed class OpponentRecorder(ProvingGround ground, Course course)
{
    public const int RunCount = 20;
    public const float LeastSlowdown = 1.05f;
    public const float MostSlowdown = 1.40f;

    /// <summary>About the pause from a crash to the bike standing at its checkpoint.</summary>
    private const float RespawnSeconds = 1.5f;

    private const int TailSteps = (int)(GhostRecorder.FinishingDuration * Time.FramesPerSecond);
    private const int Attempts = 600;
    private const float Step = 1f / Time.FramesPerSecond;

    private readonly Dictionary<int, Way> ways = [];
    private readonly Dictionary<int, float[]> traces = [];
    private readonly Dictionary<int, bool[]> airborne = [];

    /// <summary>The best time, which the slowdowns are measured against.</summary>
    public float BestSeconds { get; private set; }

    /// <summary>Runs spread evenly over the slowdowns allowed, fastest first.</summary>
    /// <exception cref="InvalidOperationException">The best way does not finish, or too few runs could be made.</exception>
    public List<Path2DRecording> Record(Way best, int seed)
    {
        ways[0] = best;
        BestSeconds = Ride(0, RunPlan.Clean)?.runDuration
            ?? throw new InvalidOperationException($"{course}: its way does not finish");

        var random = new Random(seed);
        var slots = new Path2DRecording?[RunCount];
        var crashes = 0;
        for (var attempt = 0; attempt < Attempts && slots.Any(slot => slot is null); attempt++)
        {
            // About a quarter of the field crashes once on the way.
            var crash = crashes < RunCount / 4 && random.Next(3) == 0;
            var plan = RunPlan.Draw(random, ways[0], airborne[0], crash);
            if (Ride(0, plan) is not { } run)
                continue;

            var slot = (int)((run.runDuration / BestSeconds - LeastSlowdown) / (MostSlowdown - LeastSlowdown) * RunCount);
            if (slot < 0 || slot >= RunCount || slots[slot] is not null)
                continue;

            slots[slot] = run;
            if (run.Frames!.Any(frame => frame.FrameType == FrameType.Death))
                crashes++;
        }

        var runs = slots.OfType<Path2DRecording>().ToList();
        return runs.Count >= RunCount * 3 / 4
            ? runs
            : throw new InvalidOperationException($"{course}: only {runs.Count} runs of the right pace came out");
    }

    /// <summary>A run from a checkpoint to the finish; none when it fails there.</summary>
    private Path2DRecording? Ride(int checkpoint, RunPlan plan)
    {
        var way = WayFrom(checkpoint);
        var ride = ground.Start(course, checkpoint);
        var recording = Observe(ride);
        var trace = traces.GetValueOrDefault(checkpoint);
        var positions = new List<float>();
        var inAir = new List<bool>();
        var shift = 0;
        var hesitation = 0;
        while (!ride.IsOver)
        {
            var step = ride.Step - shift;
            if (trace is not null && hesitation < plan.Hesitations.Count && step >= plan.Hesitations[hesitation].Step
                && way.IsHeld(step) && ride.Bike.Grounded)
            {
                shift += Hesitate(ride, recording, way, trace, step, plan.Hesitations[hesitation++].Steps);
                continue;
            }

            var early = plan.CrashChange is { } change && step >= way.Changes[change] - plan.EarlyBy
                && step < way.Changes[change];
            Advance(ride, recording, way.IsHeld(step) && !early);
            positions.Add(ride.Position.X);
            inAir.Add(ride.Bike.IsInAir());
        }

        traces.TryAdd(checkpoint, [.. positions]);
        airborne.TryAdd(checkpoint, [.. inAir]);
        if (ride.Bike.IsDead && checkpoint == 0)
        {
            // The handler reports a death only after the bike has lain still a while.
            recording.Record(FrameType.Death);
            return Recover(ride, recording);
        }

        if (!ride.HasArrived)
            return null;

        recording.Record(FrameType.Finish);
        var finish = recording.Seconds;
        for (var tail = 0; tail < TailSteps; tail++)
            Advance(ride, recording, hold: true);

        var run = recording.Complete();
        run.runDuration = run.realDuration = finish;
        return run;
    }

    /// <summary>Lifts for a while, then holds until the bike is back where the way next changes.</summary>
    /// <returns>The steps lost.</returns>
    private static int Hesitate(Ride ride, RecordState recording, Way way, float[] trace, int step, int steps)
    {
        var start = ride.Step;
        for (var lifted = 0; lifted < steps && !ride.IsOver; lifted++)
            Advance(ride, recording, hold: false);

        var next = way.Changes.FirstOrDefault(change => change > step, trace.Length - 1);
        var target = trace[Math.Min(next, trace.Length - 1)];
        while (!ride.IsOver && ride.Position.X < target)
            Advance(ride, recording, hold: true);

        return ride.Step - start - (next - step);
    }

    /// <summary>The crashed run goes on from the last checkpoint passed, as a revive in a race puts it.</summary>
    private Path2DRecording? Recover(Ride crashed, RecordState recording)
    {
        var level = (RaceLevel)ground.Level!;
        var checkpoint = level.Checkpoints.Count(each => each.Position.X < crashed.FurthestX) - 1;
        var before = recording.Complete().Frames!;
        var offset = recording.Seconds + RespawnSeconds;
        if (Ride(checkpoint, RunPlan.Clean) is not { } rest)
            return null;

        rest.Frames = [.. before, .. rest.Frames!.Select(frame => frame with { Time = frame.Time + offset })];
        rest.runDuration = rest.realDuration = rest.runDuration + offset;
        return rest;
    }

    /// <summary>The best way from a checkpoint, found once.</summary>
    private Way WayFrom(int checkpoint)
    {
        if (ways.TryGetValue(checkpoint, out var way))
            return way;

        var finder = new Autopilot.WayFinder(ground.Start(course, checkpoint));
        if (!finder.Solve())
            throw new InvalidOperationException($"{course}: no way from checkpoint {checkpoint}");

        return ways[checkpoint] = finder.Way;
    }

    /// <summary>Starts a recording of the ride's bike, hooked to what the bike does.</summary>
    private RecordState Observe(Ride ride)
    {
        var recording = new RecordState(ground.Level!, ride.Bike);
        var bikes = GameplayController.Instance.BikeHandler;
        bikes.OnBikeLand += landing => recording.Land(landing.perfect);
        bikes.OnBikeFlip += _ => recording.Record(FrameType.Flip);
        bikes.OnBikeBoostStateChanged += isOn => recording.Record(isOn ? FrameType.BoostStart : FrameType.BoostEnd);
        recording.Track(ride.Bike);
        return recording;
    }

    private static void Advance(Ride ride, RecordState recording, bool hold)
    {
        var wasDead = ride.Bike.IsDead;
        ride.Advance(hold);
        if (!wasDead)
            recording.Advance(Step);
    }
}
