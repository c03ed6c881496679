/*
 * Builds the 'tracks' command, whose subcommands check, solve, draw and rate tracks and record
 * race opponents. Each subcommand hands ForEachTrack a function that handles one track and says
 * whether it passed. ForEachTrack picks the tracks by name, runs the function on them with one
 * shared ProvingGround, and turns the failures into a summary line and an exit code. Solving
 * writes ways to the store, and checking, drawing and recording read them back, so a race level
 * must be solved before its opponents can be recorded.
 */
using System.CommandLine;
using Game.Runs.Ghosts;
using Game.Tracks.Building;
using Game.Tracks.Levels;
using Skarvo.Platform.Authoring;
using Skarvo.Tools.Tracks.Autopilot;
using Skarvo.Tools.Tracks.Likeness;
using Skarvo.Tools.Tracks.Opponents;

namespace Skarvo.Tools.Tracks;

/// <summary>The track author's commands. They work on the repository's own files, so an edit needs no build.</summary>
public static class TracksCommand
{
    public static WayStore Ways => new(Path.Combine(Repository.Root, "tools", "Tracks", "ways"));

    public static Command Create()
    {
        Argument<string> name = new("name")
        {
            Description = "Only the tracks whose paths contain this.",
            DefaultValueFactory = _ => "",
        };
        Argument<DirectoryInfo> folder = new("dir") { Description = "Where the PNG files go." };

        Command check = new(
            "check",
            "Replay each track's stored ways, and compare its ground with every other track's; fail if one crashes, "
            + "is unfair, or shares more than half of its ground.") { name };
        // The named tracks are compared with all templates, not only with each other, so a narrow
        // name still finds a copy elsewhere.
        check.SetAction(result => ForEachTrack(
            result.GetRequiredValue(name),
            Check,
            tracks => CopyCheck.Check(tracks, TrackTemplate.All())));

        Command solve = new("solve", "Find and store the ways of the named tracks, or of all that fail.") { name };
        // Giving a name forces a new search even where the stored way passes; without one, only
        // courses that fail are solved again.
        solve.SetAction(result => ForEachTrack(
            result.GetRequiredValue(name),
            (ground, track) => Solve(ground, track, result.GetRequiredValue(name) != "")));

        Command draw = new("draw", "Draw each track with the line that its way rides.") { folder, name };
        draw.SetAction(result => ForEachTrack(
            result.GetRequiredValue(name),
            (ground, track) => Draw(ground, track, result.GetRequiredValue(folder).FullName)));

        Command rate = new("rate", "Tell how often beginners get through each track.") { name };
        rate.SetAction(result => ForEachTrack(result.GetRequiredValue(name), Rate));

        Command ghosts = new("ghosts", "Record the opponents' runs of the named race levels, riding their stored ways.")
        {
            name,
        };
        ghosts.SetAction(result => ForEachTrack(result.GetRequiredValue(name), RecordGhosts, RaceGhostsSaved));

        return new Command("tracks", "Check, solve, draw and rate the tracks, and record race opponents.")
        {
            check, solve, draw, rate, ghosts,
        };
    }

    private static int ForEachTrack(
        string name,
        Func<ProvingGround, TrackTemplate, bool> passes,
        Func<IReadOnlyList<TrackTemplate>, IReadOnlyList<string>>? afterwards = null)
    {
        ContentLoader.Root = Path.Combine(Repository.Root, "content");
        try
        {
            // The game does not start with a chunk that cannot be read, whichever tracks were asked for.
            if (TrackTemplate.All().Count(track => !IsReadable(track)) > 0)
                return 1;

            // The match is case-sensitive, and the default empty name is contained in every path,
            // so it selects all tracks.
            var tracks = TrackTemplate.All().Where(track => track.Path.Contains(name, StringComparison.Ordinal))
                .ToList();
            // Thrown inside the try, so a mistyped name ends as an error message and exit code 1,
            // not as a run over nothing that succeeds.
            if (tracks.Count == 0)
                throw new ContentException($"No track has '{name}' in its path.");

            using var ground = new ProvingGround();
            // ToList runs every track here, before the afterwards step, and a failing track does
            // not stop the ones after it.
            var failed = tracks.Where(track => !passes(ground, track)).Select(track => track.Path).ToList();
            // Union drops duplicates: if the tracks give a and the afterwards step gives a and b,
            // two failures are counted, not three.
            failed = [.. failed.Union(afterwards?.Invoke(tracks) ?? [])];
            Console.WriteLine(failed.Count > 0
                ? $"{failed.Count} of {tracks.Count} tracks failed: {string.Join(", ", failed)}"
                : $"{tracks.Count} tracks done.");
            return failed.Count == 0 ? 0 : 1;
        }
        catch (Exception error) when (error is ContentException or HeadlessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Reading Data is what raises the error for a bad track. The caller counts the unreadable
    /// tracks instead of stopping at the first, so one run lists them all.
    /// </summary>
    private static bool IsReadable(TrackTemplate track)
    {
        try
        {
            _ = track.Data;
            return true;
        }
        catch (ContentException error)
        {
            Console.WriteLine($"FAIL {error.Message}");
            return false;
        }
    }

    private static bool Check(ProvingGround ground, TrackTemplate track)
    {
        // Counting the failures, where All would stop at the first, makes every course get its own
        // line. A course without a stored way counts as a failure too.
        var passes = Course.Of(track).Count(course => !Report(Verdict.Of(ground, course, Ways.Find(course)))) == 0;
        if (track.Data.type != LevelType.RaceLevel)
            return passes;

        var fault = GhostProof.Fault(track);
        Console.WriteLine(fault is null ? $"ok   {track.Path}: every recorded run finishes" : $"FAIL {track.Path}: {fault}");
        return passes && fault is null;
    }

    /// <summary>Only race levels have opponents; the rest are passed over.</summary>
    private static bool RecordGhosts(ProvingGround ground, TrackTemplate track)
    {
        if (track.Data.type != LevelType.RaceLevel)
            return true;

        var course = Course.Of(track)[0];
        if (Ways.Find(course) is not { } best)
        {
            Console.WriteLine($"FAIL {course}: it has no stored way; 'tracks solve' finds one");
            return false;
        }

        try
        {
            var recorder = new OpponentRecorder(ground, course);
            // The seed is the sum of the name's character codes, so "ab" gives 97 + 98 = 195 in
            // every run. A string's hash code would differ from one process to the next.
            var runs = recorder.Record(best, seed: track.Name.Sum(letter => letter));
            OpponentFiles.Save(track.Name, runs);
            var times = string.Join(' ', runs.Select(run => $"{run.runDuration:0.0}"));
            // A run counts once here, however many death frames it holds.
            var crashes = runs.Count(run => run.Frames!.Any(frame => frame.FrameType == FrameType.Death));
            Console.WriteLine($"ok   {course}: best {recorder.BestSeconds:0.00} s; {runs.Count} runs, {crashes} with a crash: {times}");
            return true;
        }
        catch (InvalidOperationException error)
        {
            // Only this track fails; the loop goes on to the next one.
            Console.WriteLine($"FAIL {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Runs once, after all the tracks, even when some recordings failed. The empty list means that
    /// it adds no failures of its own.
    /// </summary>
    private static IReadOnlyList<string> RaceGhostsSaved(IReadOnlyList<TrackTemplate> tracks)
    {
        OpponentFiles.SaveDatabase();
        return [];
    }

    /// <summary>
    /// All stops at the first course that fails, so the courses after it are not tried in that run.
    /// </summary>
    private static bool Solve(ProvingGround ground, TrackTemplate track, bool evenIfSolved) =>
        Course.Of(track).All(course =>
        {
            if (!evenIfSolved && Verdict.Of(ground, course, Ways.Find(course)).Fault is null)
                return true;

            // A way that fails is stored too: drawn, it shows where the track stops the bike.
            var finder = new WayFinder(ground.Start(course));
            finder.Solve();
            Ways.Save(course, finder.Way);
            // The way found is judged by a fresh replay, with the same tests that 'check' applies,
            // not by the finder's own ride.
            var passes = Report(Verdict.Of(ground, course, finder.Way));
            foreach (var jump in finder.Jumps)
                Console.WriteLine($"       {jump}");
            return passes;
        });

    private static bool Draw(ProvingGround ground, TrackTemplate track, string folder)
    {
        var course = Course.Of(track)[0];
        // An empty way has no changes, so it is held from start to end; a track without a stored
        // way is still drawn.
        TrackPicture.Save(ground, course, Ways.Find(course) ?? new Way(), Path.Combine(folder, $"{track.Path}.png"));
        return true;
    }

    private static bool Rate(ProvingGround ground, TrackTemplate track)
    {
        var difficulties = string.Join(' ', track.Data.difficulty);
        Console.WriteLine($"{track.Path,-28} {difficulties,-10} {Forgiveness.Of(ground, track)}");
        return true;
    }

    private static bool Report(Verdict verdict)
    {
        Console.WriteLine($"{(verdict.Fault is null ? "ok  " : "FAIL")} {verdict}");
        return verdict.Fault is null;
    }
}
