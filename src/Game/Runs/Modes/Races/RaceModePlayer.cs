using Game.Foundation.Profiles;
using Game.Motorbike;
using Game.Tracks.Tiles;

namespace Game.Runs.Modes.Races;

/// <summary>One rider of a race: who it is, the bike it rides, and how far along the checkpoints it has come.</summary>
public sealed class RaceModePlayer(IMultiplayerProfile profile)
{
    public IMultiplayerProfile Profile => profile;

    /// <summary>The player's bike or a ghost; none until one is spawned for the rider.</summary>
    public IMultiplayerVehicle? Vehicle { get; set; }

    /// <summary>From 1, as the tracker last ranked the riders.</summary>
    public int CurrentPlacement { get; set; }

    /// <summary>The last checkpoint passed; a crash brings the player back to it.</summary>
    public LinkedListNode<TiledObject>? CurrentCheckpoint { get; set; }

    public LinkedListNode<TiledObject>? NextCheckpoint => CurrentCheckpoint?.Next;

    public float CurrentCheckpointPosition => CurrentCheckpoint?.Value.Position.X ?? 0;

    /// <summary>A rider who lies crashed counts where it will come back.</summary>
    public float CurrentPosition => Vehicle is { IsDead: false } vehicle ? vehicle.Position.X : CurrentCheckpointPosition;

    public float FurthestPosition => Vehicle?.FurthestPosition ?? CurrentCheckpointPosition;

    public bool IsDead => Vehicle?.IsDead ?? false;

    public bool HasFinished => Vehicle?.IsFinished ?? false;

    public bool HasPassedFirstCheckpoint => CurrentCheckpoint is { Previous: not null };
}
