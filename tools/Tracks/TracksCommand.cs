using System.CommandLine;
using Game.Tracks.Building;
using Skarvo.Platform.Authoring;
using Skarvo.Tools.Tracks.Autopilot;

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

        Command check = new("check", "Replay each track's stored ways; fail if one crashes or is unfair.") { name };
        check.SetAction(result => ForEachTrack(result.GetRequiredValue(name), Check));

        Command solve = new("solve", "Find and store the ways of the named tracks, or of all that fail.") { name };
        solve.SetAction(result => ForEachTrack(
            result.GetRequiredValue(name),
            (ground, track) => Solve(ground, track, result.GetRequiredValue(name) != "")));

        Command draw = new("draw", "Draw each track with the line that its way rides.") { folder, name };
        draw.SetAction(result => ForEachTrack(
            result.GetRequiredValue(name),
            (ground, track) => Draw(ground, track, result.GetRequiredValue(folder).FullName)));

        Command rate = new("rate", "Tell how often beginners get through each track.") { name };
        rate.SetAction(result => ForEachTrack(result.GetRequiredValue(name), Rate));

        return new Command("tracks", "Check, solve, draw and rate the tracks.") { check, solve, draw, rate };
    }

    private static int ForEachTrack(string name, Func<ProvingGround, TrackTemplate, bool> passes)
    {
        ContentLoader.Root = Path.Combine(Repository.Root, "content");
        try
        {
            // The game does not start with a chunk that cannot be read, whichever tracks were asked for.
            if (TrackTemplate.All().Count(track => !IsReadable(track)) > 0)
                return 1;

            var tracks = TrackTemplate.All().Where(track => track.Path.Contains(name, StringComparison.Ordinal))
                .ToList();
            if (tracks.Count == 0)
                throw new ContentException($"No track has '{name}' in its path.");

            using var ground = new ProvingGround();
            var failed = tracks.Where(track => !passes(ground, track)).Select(track => track.Path).ToList();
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

    private static bool Check(ProvingGround ground, TrackTemplate track) =>
        Course.Of(track).Count(course => !Report(Verdict.Of(ground, course, Ways.Find(course)))) == 0;

    private static bool Solve(ProvingGround ground, TrackTemplate track, bool evenIfSolved) =>
        Course.Of(track).All(course =>
        {
            if (!evenIfSolved && Verdict.Of(ground, course, Ways.Find(course)).Fault is null)
                return true;

            // A way that fails is stored too: drawn, it shows where the track stops the bike.
            var finder = new WayFinder(ground.Start(course));
            finder.Solve();
            Ways.Save(course, finder.Way);
            var passes = Report(Verdict.Of(ground, course, finder.Way));
            foreach (var jump in finder.Jumps)
                Console.WriteLine($"       {jump}");
            return passes;
        });

    private static bool Draw(ProvingGround ground, TrackTemplate track, string folder)
    {
        var course = Course.Of(track)[0];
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
