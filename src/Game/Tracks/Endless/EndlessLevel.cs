/*
 * Follows the bike through one chunk of the endless track and passes its progress on to the
 * chunk's record. HandleInitialize looks the record up by ID and sets the first InstanceState;
 * OnAfterFrame then moves that state on as the bike's furthest position passes the start and the
 * end. The spawner has to attach and list a copy before it initialises it, because the discovery
 * indicator looks for the spawner among the parents and counts the live copies.
 */
using Game.Runs.Modes;
using Game.Tracks.Building;
using Game.Tracks.Format;
using Game.Tracks.Indicators;
using Game.Tracks.Levels;
using Game.Tracks.Progression;

namespace Game.Tracks.Endless;

/// <summary>A chunk of the endless track. It notices by itself when the bike enters and leaves it.</summary>
public sealed class EndlessLevel(TrackTemplate template) : LevelBase(template)
{
    private EndlessChunk? chunk;
    private DiscoveryIndicator? discoveryIndicator;

    /// <summary>The bike has passed the far end of a chunk.</summary>
    public static event Action<EndlessLevel>? OnChunkCompleted;

    public int ID => OriginalPrefab.Data.id;

    /// <summary>How far the bike has got with this one copy; Locked for a copy that is not tracked.</summary>
    public EndlessChunkState InstanceState { get; private set; }

    public override LevelType LevelType => LevelType.EndlessChunk;

    public override bool ShouldApplyLuaGhostOffset => false;

    public override string ToString() => chunk?.ToString() ?? Node.Name;

    protected override void HandleInitialize()
    {
        InitializeTiledObjects();
        EndlessSystem.Instance.TryGetChunk(ID, out chunk);
        // A tutorial chunk that has a record starts as Discovered, so it skips
        // HandlePlayerEntering but can still be completed.
        if (ID == TrackFile.NoID || OriginalPrefab.Data.tutorialChunk)
        {
            InstanceState = EndlessChunkState.Discovered;
        }
        else if (chunk is not null)
        {
            InstanceState = EndlessChunkState.Discoverable;
            PlaceDiscoveryIndicator(chunk);
        }
    }

    protected override void OnAfterFrame()
    {
        // Scenery laid behind the track is not initialised, so it has no record here and stays
        // untracked.
        if (chunk is null || Gameplay.BikeHandler is not { HasBike: true, Bike: { } bike })
            return;

        var furthest = bike.FurthestPosition;
        // Entering and leaving take a frame each: a bike already past both ends gives Discovered
        // now and Completed in the next frame.
        if (InstanceState == EndlessChunkState.Discoverable && furthest >= StartPositionX)
        {
            if (chunk.State == EndlessChunkState.Discoverable)
                discoveryIndicator?.HandleDiscovery();
            chunk.HandlePlayerEntering();
            InstanceState = EndlessChunkState.Discovered;
        }
        else if (InstanceState == EndlessChunkState.Discovered && furthest >= EndPositionX)
        {
            OnChunkCompleted?.Invoke(this);
            chunk.HandlePlayerExiting();
            InstanceState = EndlessChunkState.Completed;
        }
    }

    private void PlaceDiscoveryIndicator(EndlessChunk record)
    {
        // HasChunkSpawned counts this copy as well, so a lone copy gets its indicator and a second
        // live one does not.
        if (record.State != EndlessChunkState.Discoverable
            || Gameplay.CurrentGameModeType != GameModeType.Endless
            || Node.GetInParents<EndlessChunkSpawner>() is not { ShowDiscoveryIndicators: true } spawner
            || spawner.HasChunkSpawned(this))
        {
            return;
        }

        var offset = EndlessSystem.Instance.Settings.discoveryIndicatorOffset;
        discoveryIndicator =
            EndlessSettings.DiscoveryIndicator.Spawn(Node.Position + offset * Vector2.UnitX, parent: Node);
    }
}
