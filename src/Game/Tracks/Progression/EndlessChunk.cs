/*
 * Counts how often one chunk was entered and completed, and derives its state from those counts.
 * Initialize binds it to its save entry; before that, or while the chunk is switched off, LiveSave
 * is null, so the state is Locked and the counts read 0. Entering and exiting raise a counter
 * first and then tell the group, which judges progress by the new value.
 */
using Game.Foundation.Settings;
using Game.Tracks.Building;

namespace Game.Tracks.Progression;

/// <summary>The player's progress with one chunk.</summary>
public sealed class EndlessChunk(TrackTemplate chunk, EndlessGroup group)
{
    private EndlessChunkSave? save;

    public TrackTemplate Chunk => chunk;

    public EndlessGroup Group => group;

    public int ID => chunk.Data.id;

    public uint GroupID => group.ID;

    public bool IsEnabledByDefault => !chunk.Data.featureChunk;

    public bool IsTutorialChunk => chunk.Data.tutorialChunk;

    public bool IsSwitchedOn => IsEnabledByDefault || FeatureSet.NewChunksEnabled;

    /// <summary>
    /// True for a chunk of a locked group too, since EndlessGroup.Initialize gives its chunks save
    /// entries either way; callers must check the group's state themselves.
    /// </summary>
    public bool CanSpawn => LiveSave is not null;

    public uint Enters => LiveSave?.enters ?? 0;

    public uint Completed => LiveSave?.completed ?? 0;

    /// <summary>A tutorial chunk is completed without being entered, which is no negative death.</summary>
    public uint Deaths => Enters - Math.Min(Enters, Completed);

    /// <summary>
    /// The arms run from most to least progress: with 4 enters and 1 completion the chunk is
    /// Completed, although the arm for enters would match as well.
    /// </summary>
    public EndlessChunkState State => LiveSave switch
    {
        null => EndlessChunkState.Locked,
        { completed: > 0 } => EndlessChunkState.Completed,
        { enters: > 0 } => EndlessChunkState.Discovered,
        _ => group.SkipDiscovery ? EndlessChunkState.DiscoverySkip : EndlessChunkState.Discoverable,
    };

    private EndlessChunkSave? LiveSave => IsSwitchedOn ? save : null;

    public bool CanSpawnAtDifficulty(int difficulty) => chunk.Data.difficulty.Contains(difficulty);

    public void Initialize(EndlessSaveData saveData) => save = saveData.EnsureChunkHasSave(ID);

    public void HandlePlayerEntering()
    {
        save?.enters += 1;
        group.HandlePlayerEnteringChunk(this);
    }

    public void HandlePlayerExiting()
    {
        save?.completed += 1;
        group.HandleChunkCompletion(this);
    }

    public string ToShortString() => $"ID:{ID} E:{Enters} C:{Completed}";

    public override string ToString() => $"Group:{GroupID} ID:{ID} {chunk.Name} {State} E:{Enters} C:{Completed}";
}
