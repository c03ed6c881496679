using System.Diagnostics.CodeAnalysis;
using Game.Runs.Statistics;
using Game.Tracks.Building;
using Game.Tracks.Endless;

namespace Game.Tracks.Selection;

/// <summary>Tells the spawner which chunk comes next.</summary>
public interface IEndlessChunkSelector
{
    /// <summary>How far ahead of the bike the track is kept built.</summary>
    float NewChunkSpawnDistance { get; }

    /// <summary>Where a revived bike starts, and what is laid behind a lone chunk.</summary>
    TrackTemplate ReviveChunk { get; }

    TrackTemplate StartChunk { get; }

    int CurrentDifficulty { get; }

    bool ShouldForceChunk([NotNullWhen(true)] out TrackTemplate? spawn);

    TrackTemplate GetNextChunk();

    void HandleSpawned(TrackTemplate spawn);

    void Initialize(EndlessChunkSpawner chunkSpawner);

    void Shutdown();

    void OnScoreChanged(int score, ScoreSource reason);

    void SetScoreMultiplier(float scoreMultiplier);
}
