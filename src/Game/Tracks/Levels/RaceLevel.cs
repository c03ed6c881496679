using Game.Runs;
using Game.Runs.Modes.Races;
using Game.Tracks.Building;
using Game.Tracks.Tiles;

namespace Game.Tracks.Levels;

/// <summary>A race track. A crashed rider starts again at the last checkpoint passed.</summary>
public sealed class RaceLevel(TrackTemplate template) : LevelBase(template)
{
    /// <summary>The start and the checkpoints, in riding order. Collected at initialisation.</summary>
    public LinkedList<TiledObject> Checkpoints { get; private set; } = [];

    public LinkedListNode<TiledObject>? StartCheckpoint => Checkpoints.First;

    /// <summary>The special-event mode being played; none in any other.</summary>
    public static BaseSpecialEventMode? EventMode => GameplayController.Instance.CurrentGameMode as BaseSpecialEventMode;

    /// <summary>The local rider while the event mode goes on.</summary>
    public static RaceModePlayer? Player => EventMode is { IsGameModeFinished: false } mode ? mode.RaceTracker?.LocalPlayer : null;

    /// <summary>The checkpoint that a crash brings the player back to; none while no run goes on.</summary>
    public LinkedListNode<TiledObject>? PlayerCheckpoint => Gameplay.HasRunStarted ? Player?.CurrentCheckpoint : null;

    public override LevelType LevelType => LevelType.RaceLevel;

    public override bool ShouldApplyLuaGhostOffset => false;

    /// <summary>Counts the checkpoints reached, the start among them, so that it grows at each one.</summary>
    public override int CurrentSectionIndex
    {
        get
        {
            var reached = 0;
            for (var checkpoint = PlayerCheckpoint; checkpoint is not null; checkpoint = checkpoint.Previous)
                reached++;
            return reached;
        }
    }

    public override Vector2 GetStartPos() => PlayerCheckpoint?.Value.Position ?? base.GetStartPos();

    public override float GetStartRotation() => PlayerCheckpoint?.Value.Rotation ?? base.GetStartRotation();

    protected override void HandleInitialize()
    {
        InitializeTiledObjects();
        Checkpoints = new LinkedList<TiledObject>(TiledObjects.Where(tile => tile.IsCheckpointType));
    }
}
