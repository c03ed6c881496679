using Game.Tracks.Building;

namespace Game.Tracks.Endless;

/// <summary>One chunk that the spawner has laid.</summary>
public sealed class EndlessChunkRuntimeData(EndlessLevel level)
{
    public EndlessLevel Level => level;

    public TrackTemplate OriginalPrefab => level.OriginalPrefab;

    /// <summary>Whether the chunk was laid by demand and not by the draw.</summary>
    public bool WasForcedSpawn { get; private set; }

    public int Difficulty => level.EndlessDifficulty;

    public string LevelName => OriginalPrefab.Name;

    public void MarkAsForcedSpawn() => WasForcedSpawn = true;
}
