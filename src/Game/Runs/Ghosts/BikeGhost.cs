using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Motorbike;
using Game.Motorbike.Effects;
using Game.Motorbike.Visuals;
using Game.Runs.Modes;
using Game.Tracks.Levels;
using Nolu.Logging;

namespace Game.Runs.Ghosts;

/// <summary>A dim bike without physics that replays a recording beside the player. It goes with its level.</summary>
public sealed partial class BikeGhost : BaseBike
{
    private const int GhostLayerOffset = -5;
    private const float ShadowForce = 0.1f;
    private const float Depth = -2;

    private readonly GameplayController gameplay = GameplayController.Instance;
    private readonly Path2DRecording recording;
    private readonly Path2DFrame[] frames;
    private readonly BikeBoostEffect boostFX;

    private BikeGhost(Path2DRecording recording, Path2DFrame[] frames, Vehicle vehicle, WheelData wheel)
    {
        (this.recording, this.frames) = (recording, frames);
        BikeGraphicsInitializer.GenerateSprites(gameplay.ActiveTheme, this, vehicle, wheel);
        Sprites.FadeOut(ShadowForce);
        Sprites.ChangeLayerOffset(GhostLayerOffset, vehicle.Graphics.wheelsInFront);
        boostFX = BodyTransform.AddChild(new BikeBoostEffect(this, BikeVisualSettings.Current.boost));
        Node.LocalDepth = Depth;
        MoveTo(frames[0]);
        Enabled = false;
    }

    /// <summary>Whether it goes on to the next spawn of its recording after a death.</summary>
    public bool CanRespawn { get; set; } = true;

    public float RunLength => recording.runDuration;

    public override bool IsGhost => true;

    public override bool IsFinished => finishedAt is not null;

    /// <summary>True only in the frame in which a death is replayed; it cannot be set.</summary>
    public override bool IsDead
    {
        get => currentFrameType == FrameType.Death;
        set { }
    }

    /// <summary>The ghost of the level's stored run; null, with a warning, when there is none.</summary>
    public static BikeGhost? Spawn(GameModeLevel level) => Spawn(level, Path2DRecording.ImportFile(level));

    public static BikeGhost? Spawn(GameModeLevel level, Path2DRecording? recording) =>
        Spawn(level, recording, recording?.vehicleID ?? VehicleID.Invalid, recording?.wheelID ?? WheelID.Invalid);

    /// <summary>A ghost on another bike than the recorded one.</summary>
    public static BikeGhost? Spawn(
        GameModeLevel level, Path2DRecording? recording, VehicleID vehicleID, WheelID wheelID)
    {
        if (recording?.Frames is not [_, ..] frames)
        {
            DevLog.LogWarning(
                Path2DRecording.LogCategory,
                $"ImportFile: frames null, timestamp: {recording?.timestamp} {recording?.version}");
            return null;
        }

        var parent = level.Node;
        if (recording.IsOffsetIn(level))
        {
            parent = parent.AddChild(new Node("GhostOffset"));
            (parent.Position, parent.Rotation) = (level.GetStartPos(), level.GetStartRotation());
        }

        var ghost = parent.AddChild(new BikeGhost(recording, frames, FindVehicle(vehicleID), FindWheel(wheelID)));
        ghost.Initialize();
        return ghost;
    }

    public override void Die()
    {
        // A death is followed by a despawn, and the bike blows up only once.
        if (!Sprites.MainBody.Node.ActiveSelf)
            return;

        Sprites.Hide();
        boostFX.OnBoostStateChanged(false);
        ResetFurthestPosition();
        EffectController.Instance.Spawn(EffectID.DeathExplosion, new SingleShotData(Node.Position));
        OnDespawnEvent();
        Enabled &= CanRespawn;
    }

    protected override void HandleInitialize()
    {
        gameplay.OnModeEnded += OnModeEnded;
        gameplay.BikeHandler.OnBikeReady += OnPlayerReady;
        gameplay.BikeHandler.OnBikeDeath += OnPlayerDied;
    }

    protected override void OnDestroyed()
    {
        gameplay.OnModeEnded -= OnModeEnded;
        gameplay.BikeHandler.OnBikeReady -= OnPlayerReady;
        gameplay.BikeHandler.OnBikeDeath -= OnPlayerDied;
    }

    private static Vehicle FindVehicle(VehicleID id)
    {
        var vehicles = VehicleService.Instance.VehicleCollection;
        if (vehicles.Database.TryGetValue(id.WithoutLegacy(), out var vehicle))
            return vehicle;

        DevLog.LogError(
            nameof(VehicleService),
            $"{id} missing during ghost initialization, base of: {id}. Returning default bike instead.");
        return vehicles.Get(vehicles.FallbackID);
    }

    private static WheelData FindWheel(WheelID id)
    {
        var wheels = VehicleService.Instance.WheelCollection;
        return wheels.Get(wheels.Database.ContainsKey(id) ? id : WheelID.Solid);
    }

    private void OnPlayerReady(Bike player) => Enabled = true;

    // The run's clock stops with the player, and the ghost rides on.
    private void OnPlayerDied()
    {
        keepTimerSync = false;
        OnDeathEvent();
    }

    private void OnModeEnded(GameEndReason reason) => keepTimerSync &= reason != GameEndReason.Finished;
}
