using Game.Tracks.Building;
using Game.Tracks.Levels;

namespace Skarvo.Tools.Tracks;

/// <summary>
/// One way of arriving at a track: the chunks ridden before it, the track, and the run-out behind it.
/// </summary>
/// <param name="Approach">Names the course among those of its track.</param>
public sealed record Course(TrackTemplate Track, string Approach, int LeadInChunks)
{
    public bool IsChunk => Track.Data.type == LevelType.EndlessChunk;

    /// <summary>
    /// A chunk is ridden as after a revive and as in mid-run; a level, or a chunk that begins a run, from its start.
    /// </summary>
    public static Course[] Of(TrackTemplate track) => (track.Data.type, track.Plan.Start) switch
    {
        (LevelType.EndlessChunk, null) => [new(track, "standing", 1), new(track, "fullSpeed", 2)],
        (LevelType.EndlessChunk, _) => [new(track, "start", 0), new(track, "fullSpeed", 2)],
        _ => [new(track, "start", 0)],
    };

    public override string ToString() => $"{Track.Path} ({Approach})";
}
