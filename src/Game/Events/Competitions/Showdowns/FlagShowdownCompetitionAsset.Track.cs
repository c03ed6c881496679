using Game.Menus.Notices;
using Game.Runs;
using Game.Screens.Meta.Competitions.Showdowns;
using Game.Tracks.Endless;
using Game.Tracks.Pickups;
using Game.Tracks.Progression;
using Nolu.Clock;
using Nolu.Lifecycle;

namespace Game.Events.Competitions.Showdowns;

// The flags on the endless track: one at the far end of every chunk but the start and the revive chunk. A flag is a
// child of its chunk and dies with it; the list here only remembers which flags are still out there.
public sealed partial class FlagShowdownCompetitionAsset
{
    private readonly List<EndlessChunkRuntimeData> activeChunks = [];
    private readonly List<(EndlessChunkRuntimeData Chunk, FlagShowdownIndicator Flag)> flagShowdownIndicators = [];
    private int pointsPerFlag = 1;
    private int lastClaimedFlagPoints;

    /// <summary>The worth of the next flag laid.</summary>
    public int PointsPerFlag => pointsPerFlag;

    /// <summary>The flags alive on the track, in the order they were laid.</summary>
    public IEnumerable<FlagShowdownIndicator> Flags => flagShowdownIndicators.Select(entry => entry.Flag);

    private bool HasReachedTarget => Record.competitionPointTarget > 0 && CurrentScore >= Record.competitionPointTarget;

    private static EndlessSettings EndlessSettings => EndlessSystem.Instance.Settings;

    private void SubscribeToTrack()
    {
        EndlessLevel.OnChunkCompleted += HandleOnChunkCompleted;
        EndlessChunkSpawner.OnChunkSpawned += HandleOnChunkSpawned;
        EndlessChunkSpawner.OnChunkRemoved += HandleOnChunkRemoved;
        EndlessChunkSpawner.OnClearAllChunks += HandleOnClearAllChunks;

        // The track that is already laid gets its flags as if it had just been laid.
        ClearFlags();
        pointsPerFlag = 1;
        if (GameplayController.HasInstance && Gameplay.CurrentGameMode?.CurrentLevel is EndlessChunkSpawner spawner)
        {
            // The scenery behind a lone first chunk is a revive chunk, and is skipped with the others.
            foreach (var chunk in spawner.ActiveChunks.ToList())
                HandleOnChunkSpawned(chunk);
        }
    }

    private void UnsubscribeFromTrack()
    {
        EndlessLevel.OnChunkCompleted -= HandleOnChunkCompleted;
        EndlessChunkSpawner.OnChunkSpawned -= HandleOnChunkSpawned;
        EndlessChunkSpawner.OnChunkRemoved -= HandleOnChunkRemoved;
        EndlessChunkSpawner.OnClearAllChunks -= HandleOnClearAllChunks;
    }

    private bool ShouldSkip(EndlessChunkRuntimeData chunk) =>
        !IsEndless
        || HasReachedTarget
        || activeChunks.Exists(tracked => tracked.Level == chunk.Level)
        || chunk.OriginalPrefab == EndlessSettings.startChunk
        || chunk.OriginalPrefab == EndlessSettings.reviveChunk;

    private void HandleOnChunkSpawned(EndlessChunkRuntimeData chunk)
    {
        if (ShouldSkip(chunk))
            return;

        activeChunks.Add(chunk);
        var level = chunk.Level;
        var flag = FlagShowdownIndicator.Template.Spawn(level.Node.Position + level.Size.X * Vector2.UnitX, parent: level.Node);
        flag.SetPointPerFlag(pointsPerFlag);
        flagShowdownIndicators.Add((chunk, flag));
        pointsPerFlag = Math.Min(pointsPerFlag + 1, maxScorePerFlag);
    }

    private void HandleOnChunkRemoved(EndlessChunkRuntimeData chunk)
    {
        if (!IsEndless || HasReachedTarget)
            return;

        activeChunks.RemoveAll(tracked => tracked.Level == chunk.Level);
        flagShowdownIndicators.RemoveAll(entry => entry.Chunk.Level == chunk.Level);
    }

    // After a revive the track is laid anew; its flags go on from the last one taken.
    private void HandleOnClearAllChunks()
    {
        activeChunks.Clear();
        flagShowdownIndicators.Clear();
        pointsPerFlag = Math.Min(lastClaimedFlagPoints + 1, maxScorePerFlag);
    }

    private void HandleOnChunkCompleted(EndlessLevel level)
    {
        if (!IsEndless)
            return;

        var index = flagShowdownIndicators.FindIndex(entry => entry.Chunk.Level == level);
        if (index < 0 || flagShowdownIndicators[index].Flag.IsPickedUp)
            return;

        // Taking flags keeps the opponents' clock of inactivity from running.
        UpdateUpdateCount();
        Record.lastUpdateTime = CurrentTime.Local;
        SetSaveStateDirty();

        var flag = flagShowdownIndicators[index].Flag;
        flag.HandlePickedUp();
        lastClaimedFlagPoints = flag.PointsPerFlag;
        var target = Record.competitionPointTarget;
        var score = Math.Min(CurrentScore + flag.PointsPerFlag, target);
        if (score == CurrentScore)
            return;

        // The counter shows each flag as it is taken, once a chunk, while the run saves nothing by itself until its end.
        CurrentScore = score;
        SetSaveStateDirty();
        Core.SaveNow();
        if (score == target)
        {
            if (InGamePopupController.HasInstance)
                InGamePopupController.Instance.QueuePopup(FlagShowdownFirstPlaceNoticeUI.Template);
            foreach (var (_, ahead) in flagShowdownIndicators.Skip(index + 1))
                DestroyFlag(ahead);
            flagShowdownIndicators.Clear();
            OnFirstPlaceReached?.Invoke();
        }

        OnFlagPointsChanged?.Invoke();
    }

    private void ClearFlags()
    {
        foreach (var (_, flag) in flagShowdownIndicators)
            DestroyFlag(flag);
        flagShowdownIndicators.Clear();
        activeChunks.Clear();
    }

    // A flag whose chunk has gone has gone with it.
    private static void DestroyFlag(FlagShowdownIndicator flag)
    {
        if (!flag.Node.IsDestroyed)
            flag.Node.Destroy();
    }
}
