using Game.Foundation.Behaviours;
using Game.Foundation.Settings;
using Skarvo.Platform.Drawing;

namespace Game.Motorbike.Cameras;

/// <summary>
/// The camera of a ride. It follows the bike and looks ahead of it, widens as the track climbs, falls behind in a
/// boost and closes in on a crash.
/// </summary>
public sealed class CameraRig : GameBehavior
{
    /// <summary>The share of a boost's way by which the camera hangs back, so that the bike shoots ahead.</summary>
    private const float BoostDrag = 0.15f;

    private const float DeathZoom = 0.8f;

    private readonly BikeHandler bikes;
    private readonly VirtualCamera defaultVirtualCamera;
    private readonly VirtualCamera deathVirtualCamera;
    private readonly VirtualCamera boostVirtualCamera;
    private readonly Node defaultCameraTarget;
    private readonly Node deathCameraTarget;
    private readonly Node boostCameraTarget;
    private readonly Snowfall snow;
    private Vector2? boostStart;

    public CameraRig(BikeHandler bikes)
    {
        this.bikes = bikes;
        MainCamera = new Camera();
        CameraShake = new CameraShake(MainCamera);
        var brain = Node.AddChild(new CameraBrain(MainCamera));
        brain.Node.AddChild(MainCamera);
        snow = brain.Node.AddChild(new Snowfall(MainCamera));

        defaultCameraTarget = Node.AddChild(new Node("Default target"));
        deathCameraTarget = Node.AddChild(new Node("Death target"));
        boostCameraTarget = Node.AddChild(new Node("Boost target"));
        defaultVirtualCamera = Node.AddChild(RidingCamera(defaultCameraTarget, blendDuration: 0.8f));
        boostVirtualCamera = Node.AddChild(RidingCamera(boostCameraTarget, blendDuration: 0.3f));
        deathVirtualCamera = Node.AddChild(new VirtualCamera
        {
            Follow = deathCameraTarget,
            ScreenPosition = new Vector2(0.45f, 0.35f),
            Damping = new Vector2(0.15f),
            BlendDuration = 0.7f,
        });
    }

    public Camera MainCamera { get; }
    public CameraSettings Settings { get; } = CameraSettings.Load();
    public CameraShake CameraShake { get; }

    /// <summary>The bike's frame, while it is followed.</summary>
    public Node? FollowTargetObject { get; private set; }

    /// <summary>With null, the camera comes to rest where it is.</summary>
    public void Follow(Node? target) => FollowTargetObject = target;

    /// <summary>Zooms the riding cameras. The camera of a crash keeps its own size.</summary>
    public void SetOrthoSize(float size) =>
        defaultVirtualCamera.OrthographicSize = boostVirtualCamera.OrthographicSize = size;

    public void ActivateCamera(VirtualCamera camera)
    {
        DeactivateAllCameras();
        camera.Priority = 1;
    }

    public void DeactivateAllCameras() =>
        defaultVirtualCamera.Priority = deathVirtualCamera.Priority = boostVirtualCamera.Priority = 0;

    public void HandleModeStarted()
    {
        ShowSnowInSeason();
        ActivateDefaultCamera();
    }

    public override void HandleFixedUpdate()
    {
        var framing = Settings.CurrentSettings;
        Zoom(framing);
        CameraShake.HandleFixedUpdate();
        if (FollowTargetObject.Exists())
            PlaceTargets(FollowTargetObject.Position + Node.LocalPosition, framing.floorHeight + Node.LocalPosition.Y);
    }

    protected override void HandleInitialize()
    {
        bikes.Run.OnRunStarted += ShowSnowInSeason;
        bikes.Run.OnRunRevived += ActivateDefaultCamera;
        bikes.OnBikeDeath += OnBikeDeath;
        bikes.OnBikeBoostStateChanged += OnBoostStateChanged;
        bikes.OnBikeShake += CameraShake.StartShake;

        var framing = Settings.CurrentSettings;
        Zoom(framing);
        PlaceTargets(Node.Position, framing.floorHeight);
        ActivateDefaultCamera();
    }

    protected override void OnDestroyed()
    {
        bikes.Run.OnRunStarted -= ShowSnowInSeason;
        bikes.Run.OnRunRevived -= ActivateDefaultCamera;
        bikes.OnBikeDeath -= OnBikeDeath;
        bikes.OnBikeBoostStateChanged -= OnBoostStateChanged;
        bikes.OnBikeShake -= CameraShake.StartShake;
    }

    // The look-ahead is longer than the damping, so at speed the bike sits further left and more track shows.
    private static VirtualCamera RidingCamera(Node target, float blendDuration) => new()
    {
        Follow = target,
        ScreenPosition = new Vector2(0.3f, 0.5f),
        Damping = new Vector2(0.04f, 0.25f),
        LookAhead = new Vector2(0.13f, 0.1f),
        BlendDuration = blendDuration,
    };

    private void Zoom(CameraSettingsEntry framing)
    {
        var zoom = framing.GetZoom(MainCamera.Node.Position.Y);
        SetOrthoSize(zoom * framing.orthographicSize);
        deathVirtualCamera.OrthographicSize = DeathZoom * framing.orthographicSize;
    }

    private void PlaceTargets(Vector2 position, float floorHeight)
    {
        var aboveFloor = position with { Y = Math.Max(position.Y, floorHeight) };
        deathCameraTarget.Position = position;
        defaultCameraTarget.Position = aboveFloor;
        boostCameraTarget.Position = Vector2.Lerp(aboveFloor, boostStart ?? aboveFloor, BoostDrag);
    }

    // An endless run starts in the mode that idled behind the home page, so the season is read again as the ride
    // begins: a switch turned on since that mode started still brings the snow.
    private void ShowSnowInSeason() => snow.Node.SetActive(FeatureSet.ChristmasModeEnabled);

    private void ActivateDefaultCamera()
    {
        boostStart = null;
        ActivateCamera(defaultVirtualCamera);
    }

    private void OnBikeDeath()
    {
        if (FollowTargetObject.Exists())
            ActivateCamera(deathVirtualCamera);
    }

    private void OnBoostStateChanged(bool isBoosting)
    {
        boostStart = isBoosting ? defaultCameraTarget.Position : null;
        ActivateCamera(isBoosting ? boostVirtualCamera : defaultVirtualCamera);
    }
}
