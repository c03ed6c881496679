/*
 * Keeps one deck of chunks per difficulty and gives the next chunk from the active one. Initialize
 * registers with the system, fills the decks from the unlocked groups and starts at the difficulty
 * of score 0. After that OnScoreChanged turns the score into a difficulty, and when this changes,
 * ChooseActiveSet picks and shuffles the deck that GetNextChunk draws from.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Runs.Statistics;
using Game.Tracks.Building;
using Game.Tracks.Endless;
using Game.Tracks.Progression;
using Nolu.Logging;

namespace Game.Tracks.Selection;

/// <summary>
/// Draws chunks of the unlocked groups, from the deck of the difficulty that the run's score has reached.
/// </summary>
public sealed class ExpansionChunkSelector(EndlessSystem system) : IEndlessChunkSelector, ILogControl
{
    private readonly Dictionary<int, ChunkSelectionSet> possibleChunkSets = [];
    private ChunkSelectionSet? activeSet;
    private float scoreMultiplier = 1;

    public string LogCategory => system.LogCategory;

    public float NewChunkSpawnDistance => system.Settings.newChunkSpawnDistance;

    public TrackTemplate ReviveChunk => system.Settings.reviveChunk;

    public TrackTemplate StartChunk => system.Settings.startChunk;

    public int CurrentDifficulty { get; private set; }

    /// <summary>The difficulty of the deck in use, which is lower when the current one has no chunks.</summary>
    public int ActualDifficulty { get; private set; }

    public int SpawnCount { get; private set; }

    public void Initialize(EndlessChunkSpawner chunkSpawner)
    {
        scoreMultiplier = chunkSpawner.ScoreMultiplier;
        system.RegisterChunkSelector(this);
        possibleChunkSets.Clear();
        // The group's state has to be checked here, since CanSpawn can be true for chunks of a
        // locked group.
        foreach (var group in system.Groups.Where(group => group.State != EndlessGroupState.Locked))
            AddNewGroup(group);

        CurrentDifficulty = system.Settings.GetCategory(0);
        ChooseActiveSet();
    }

    public void Shutdown() => system.UnregisterChunkSelector(this);

    public void AddNewGroup(EndlessGroup group)
    {
        foreach (var chunk in group.Chunks.Where(chunk => chunk.CanSpawn))
        {
            foreach (var difficulty in chunk.Chunk.Data.difficulty)
            {
                // A deck is made only when a chunk is about to go in, so no deck is empty when it
                // is drawn from. Adding a chunk twice changes nothing.
                possibleChunkSets.TryAdd(difficulty, new ChunkSelectionSet(difficulty, system.Settings));
                possibleChunkSets[difficulty].Add(chunk);
            }
        }
    }

    public bool ShouldForceChunk([NotNullWhen(true)] out TrackTemplate? spawn)
    {
        spawn = null;
        return false;
    }

    public TrackTemplate GetNextChunk()
    {
        if (activeSet is not null)
            return activeSet.DrawNext().Chunk;

        this.LogWarning("There is no chunk to draw, so the revive chunk is laid");
        return ReviveChunk;
    }

    public void HandleSpawned(TrackTemplate spawn) => SpawnCount++;

    /// <summary>The multiplier is taken out of the score, so that it does not make the track harder.</summary>
    public void OnScoreChanged(int score, ScoreSource reason)
    {
        // A score of 900 at multiplier 3 counts as 300; with thresholds of 100 and 400 that is
        // difficulty 2.
        var difficulty = system.Settings.GetCategory(MathX.FloorToInt(score / scoreMultiplier));
        // Compares with the wanted difficulty, not ActualDifficulty; otherwise a fallback to a
        // lower deck would choose and shuffle anew at each score change.
        if (difficulty == CurrentDifficulty)
            return;

        CurrentDifficulty = difficulty;
        ChooseActiveSet();
    }

    /// <summary>
    /// Takes effect at the next OnScoreChanged; the difficulty is not worked out again here.
    /// </summary>
    public void SetScoreMultiplier(float scoreMultiplier) => this.scoreMultiplier = scoreMultiplier;

    private void ChooseActiveSet()
    {
        // With decks for 1 and 3 only, difficulty 5 warns at 5 and 4 and then takes deck 3, while
        // CurrentDifficulty stays 5.
        for (ActualDifficulty = CurrentDifficulty; ActualDifficulty > 0; ActualDifficulty--)
        {
            if (possibleChunkSets.TryGetValue(ActualDifficulty, out var set))
            {
                activeSet = set;
                set.Shuffle();
                return;
            }

            this.LogWarning($"No chunks available for difficulty {ActualDifficulty} decreasing difficulty");
        }

        this.LogError("No chunks available at all");
    }
}
