using Game.Tracks.Building;

namespace Game.Runs.Modes.Pursuits;

/// <summary>
/// Deals a pursuit's chunks from a seed: any of them at random, and, from four chunks on, none of the last three dealt
/// as far as ten draws allow.
/// </summary>
public sealed class PursuitChunkSpawner
{
    public const int MaxRecentChunks = 3;
    private const int MostDraws = 10;

    private readonly List<TrackTemplate> availableChunks = [];
    private readonly List<TrackTemplate> generatedChunks = [];
    private readonly Queue<TrackTemplate> recentChunks = [];
    private Random seededRandom = new(0);

    public int CurrentSeed { get; private set; }

    /// <summary>Every chunk dealt, in order.</summary>
    public IReadOnlyList<TrackTemplate> GeneratedChunks => generatedChunks;

    /// <param name="seed">0 draws a seed of its own.</param>
    public void StartSeededRun(IEnumerable<TrackTemplate> chunks, int seed)
    {
        availableChunks.AddRange(chunks);
        CurrentSeed = seed != 0 ? seed : Rng.Range(int.MinValue, int.MaxValue);
        seededRandom = new Random(CurrentSeed);
        recentChunks.Clear();
    }

    /// <summary>The next chunk; none when there are none to deal.</summary>
    public TrackTemplate? GetSeededChunk()
    {
        var chunk = Draw();
        if (chunk is not null)
            generatedChunks.Add(chunk);
        return chunk;
    }

    private TrackTemplate? Draw()
    {
        var count = availableChunks.Count;
        if (count == 0)
            return null;
        if (count <= MaxRecentChunks)
            return availableChunks[seededRandom.Next(count)];

        var pick = availableChunks[seededRandom.Next(count)];
        for (var draw = 1; draw < MostDraws && recentChunks.Contains(pick); draw++)
            pick = availableChunks[seededRandom.Next(count)];

        recentChunks.Enqueue(pick);
        if (recentChunks.Count > MaxRecentChunks)
            recentChunks.Dequeue();
        return pick;
    }
}
