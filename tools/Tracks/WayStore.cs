/*
 * Keeps the ways in one YAML file per track, mapping each approach to its change steps. Nothing is
 * cached, so Find sees what an earlier Save wrote.
 */
using Game.Tracks.Building;
using Skarvo.Platform.Authoring;

namespace Skarvo.Tools.Tracks;

/// <summary>The ways that the autopilot has found: one file for each track, with a line for each approach.</summary>
public sealed class WayStore(string folder)
{
    private const string Heading =
        "# Written by 'tracks solve': the steps at which the hold is released and pressed again, in turn.";

    public Way? Find(Course course) =>
        Read(course.Track).TryGetValue(course.Approach, out var changes) ? new Way(changes) : null;

    public void Save(Course course, Way way)
    {
        var ways = Read(course.Track);
        ways[course.Approach] = [.. way.Changes];
        // The whole file is rewritten in the order of Course.Of, and an approach that the track no
        // longer has is dropped.
        var lines = Course.Of(course.Track).Select(each => each.Approach).Where(ways.ContainsKey)
            .Select(approach => $"{approach}: [{string.Join(", ", ways[approach])}]\n");

        var file = new FileInfo(PathOf(course.Track));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, $"{Heading}\n{string.Concat(lines)}");
    }

    /// <summary>
    /// A missing file reads as no ways, so Find returns null and Save starts a new file.
    /// </summary>
    private Dictionary<string, int[]> Read(TrackTemplate track) => File.Exists(PathOf(track))
        ? ContentLoader.Parse<Dictionary<string, int[]>>(File.ReadAllText(PathOf(track)), PathOf(track))
        : [];

    private string PathOf(TrackTemplate track) => Path.Combine(folder, $"{track.Path}.yaml");
}
