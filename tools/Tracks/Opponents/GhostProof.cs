/*
 * Looks for the first fault in a race level and returns it as a phrase, or null. Fault goes from
 * the track's plan to the database entry under its name, then hands each recorded run to RunFault
 * until one fails. The order matters, since later checks index into what earlier ones have shown
 * to exist.
 */
using Game.Runs.Ghosts;
using Game.Tracks.Building;
using Skarvo.Platform.Authoring;

namespace Skarvo.Tools.Tracks.Opponents;

/// <summary>
/// What must hold of a race level beyond its way: checkpoints in riding order, and opponents' runs that each start at
/// the start, come back only at checkpoints after a crash, and cross the line with their tail behind it.
/// </summary>
public static class GhostProof
{
    /// <summary>A run's samples are of the bike's body, which reaches the line's trigger a little before its foot.</summary>
    private const float FinishReach = 2;

    /// <summary>
    /// Sideways only; IsNear allows half a unit in height.
    /// </summary>
    private const float Tolerance = 0.05f;

    /// <summary>What is wrong, or none.</summary>
    public static string? Fault(TrackTemplate track)
    {
        // The plan must have a start and a finish, since both are read without a check.
        var plan = track.Plan;
        // With the start at 0, checkpoints at 40 and 90 and the finish at 120, the pairs are 0 <
        // 40 and 40 < 90, then 90 < 120. Two marks at the same X fail.
        var marks = plan.Checkpoints.Select(pose => pose.Position.X).Prepend(plan.Start!.Value.Position.X).ToList();
        if (!marks.Zip(marks.Skip(1)).All(pair => pair.First < pair.Second) || marks[^1] >= plan.Finish!.Value.X)
            return "its start, checkpoints and finish are not in riding order";
        if (plan.Checkpoints.Count == 0)
            return "it has no checkpoint";

        var database = ContentLoader.Load<RaceGhostDatabase>(RaceGhostDatabase.ContentPath);
        if (!database.TryGetCollectionReference(track.Name, out var reference))
            return $"{RaceGhostDatabase.ContentPath} lists no runs of it; 'tracks ghosts' records them";

        var runs = reference.Collection.entries;
        // Multiplied before dividing and rounded down: a RunCount of 10 would give 30 / 4 = 7, so
        // 7 runs would pass.
        if (runs.Count < OpponentRecorder.RunCount * 3 / 4)
            return $"it has only {runs.Count} recorded runs";

        // The start must stay first, as RunFault compares the opening frame with spawns[0]. It
        // also counts as a place to come back to, for a crash before the first checkpoint.
        var spawns = plan.Checkpoints.Select(pose => pose.Position).Prepend(plan.Start.Value.Position).ToList();
        // Evaluated lazily, so the runs after the first faulty one are not examined.
        return runs.Select((run, index) => RunFault(run, spawns, plan.Finish.Value.X) is { } fault
            ? $"run {index + 1} {fault}"
            : null).FirstOrDefault(fault => fault is not null);
    }

    private static string? RunFault(Path2DRecording run, List<Vector2> spawns, float finishX)
    {
        // A recording without frames becomes an empty array, which the opening spawn check then
        // rejects.
        var frames = run.Frames ?? [];
        if (run.version != Path2DRecording.SaveVersion)
            return $"is of version {run.version}";
        if (frames is not [{ FrameType: FrameType.Spawn } first, ..] || !IsNear(first.Position, spawns[0]))
            return "does not begin with a spawn at the start";
        if (!run.Success)
            return "ends in a crash";

        // Starts at 1 because frame 0 is the spawn at the start, which no crash precedes.
        for (var index = 1; index < frames.Length; index++)
        {
            if (frames[index].FrameType != FrameType.Spawn)
                continue;
            // The crash must be the frame directly before; a frame of another type in between is a
            // fault.
            if (frames[index - 1].FrameType != FrameType.Death)
                return $"spawns at {frames[index].Time:0.00} s without crashing first";
            if (!spawns.Any(spawn => IsNear(frames[index].Position, spawn)))
                return $"comes back at {frames[index].Time:0.00} s away from any checkpoint";
        }

        var finishes = frames.Where(frame => frame.FrameType == FrameType.Finish).ToList();
        if (finishes is not [var finish])
            return $"has {finishes.Count} finishes";
        // Bounds one side only: with the line at 100, a finish at 98 passes, one at 97.9 is short,
        // and one beyond the line is accepted.
        if (finish.Position.X < finishX - FinishReach)
            return $"finishes at x {finish.Position.X:0.0}, short of the line";
        if (Math.Abs(finish.Time - run.runDuration) > 0.001f)
            return "takes another time than its finish";
        // The tail runs from the finish to the last frame and may be one frame short of the full
        // duration.
        if (frames[^1].Time - finish.Time < GhostRecorder.FinishingDuration - 1f / Time.FramesPerSecond)
            return "stops at the line, with no tail behind it";
        return null;
    }

    private static bool IsNear(Vector2 sample, Vector2 spawn) =>
        Math.Abs(sample.X - spawn.X) < Tolerance && Math.Abs(sample.Y - spawn.Y) < 0.5f;
}
