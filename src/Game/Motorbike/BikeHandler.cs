using System.Diagnostics.CodeAnalysis;
using Game.Foundation.Behaviours;
using Game.Foundation.Theming;
using Game.Motorbike.Cameras;
using Game.Motorbike.Settings;
using Game.Motorbike.Stunts;
using Game.Motorbike.Visuals;
using Skarvo.Platform.Physics;

namespace Game.Motorbike;

/// <summary>
/// Owns the player's bike. The rest of the game hears the bike through this, as it outlives every spawn.
/// </summary>
public sealed class BikeHandler : GameBehavior
{
    private const float SetupDelay = 0.001f;

    private static readonly Vector2 Gravity = new(0, -LegacyProperties.GravityYForceValue);

    private readonly BikeSettings settings;
    private readonly EngineSound engineSound;
    private readonly VehicleHapticsHandler vehicleHaptics;
    private Routine? setupRoutine;
    private bool inAirTimer;

    public BikeHandler(IBikeRun run, BikeSettings? settings = null)
    {
        Run = run;
        this.settings = settings ?? BikeSettings.Load();
        engineSound = new EngineSound(this.settings.bikeAccelerateFadeOutDuration);
        vehicleHaptics = Node.Add(new VehicleHapticsHandler(this));
        VisualHandler = new BikeVisualHandler(this);
    }

    /// <summary>The bike exists and is dressed, but has no physics yet.</summary>
    public event Action<Bike>? OnBikeSpawned;

    /// <summary>The bike has its physics, at least a frame after <see cref="OnBikeSpawned"/>.</summary>
    public event Action<Bike>? OnBikeReady;

    public event Action<Bike>? OnBikeDespawning;

    /// <summary>Carries the score-bearing flips that were just granted.</summary>
    public event Action<int>? OnBikeFlip;

    /// <summary>Every landing, also one that is too short or on a tile that scores no more.</summary>
    public event Action<LandingEvent>? OnBikeLand;

    /// <summary>Once for each death, after its freeze and before the despawn.</summary>
    public event Action? OnBikeDeath;

    public event Action<bool>? OnBikeBoostStateChanged;
    public event Action<CameraShakeSettings>? OnBikeShake;

    public IBikeRun Run { get; }

    public BikeVisualHandler VisualHandler { get; }

    /// <summary>The last bike spawned. It stays readable after its despawn.</summary>
    public Bike? Bike { get; private set; }

    [MemberNotNullWhen(true, nameof(Bike))]
    public bool HasBike => Bike.Exists();

    /// <summary>Of the last bike's frame.</summary>
    public Vector2 Position => HasBike ? Bike.MainBody.Position : Bike?.Position ?? Vector2.Zero;

    private Bike? LoadedBike => HasBike && Bike.IsLoaded ? Bike : null;

    /// <summary>Replaces the bike. Follow it with <see cref="StartTrackingMotor"/>.</summary>
    public Bike SpawnBike(Theme theme, Vector2 startPosition, float startRotation)
    {
        PhysicsWorld.Gravity = Gravity;
        DespawnBike();

        var bike = Bike = new Bike(Run, settings);
        bike.Place(startPosition, startRotation);
        SceneManager.Root.AddChild(bike);
        bike.Initialize();
        BikeGraphicsInitializer.DressPlayer(theme, bike);
        VehicleRuntime.EnterFrame.AddListener(bike.Movement.TrackMotorBody);

        bike.OnLand += landing => OnBikeLand?.Invoke(landing);
        bike.OnFlip += flips => OnBikeFlip?.Invoke(flips);
        bike.OnShake += shake => OnBikeShake?.Invoke(shake);
        bike.Boost.OnBoostStateChanged += isBoosting => OnBikeBoostStateChanged?.Invoke(isBoosting);
        bike.OnDeath += HandleDeath;

        FlipHandler.ResetFlipCounts();
        FlipHandler.SetStartingRotation(bike.GetRotation());
        setupRoutine = StartRoutine(FinishSetup(bike));
        OnBikeSpawned?.Invoke(bike);
        return bike;
    }

    /// <summary>
    /// Removes the bike without a death. Does nothing when there is none, or it is already on its way out.
    /// </summary>
    public void DespawnBike()
    {
        if (LoadedBike is not { } bike)
            return;

        setupRoutine?.Stop();
        VehicleRuntime.EnterFrame.RemoveListener(bike.Movement.TrackMotorBody);
        StopTrackingMotor();
        OnBikeDespawning?.Invoke(bike);
        bike.DieImmediately();

        // Its bodies leave the physics world now, before those of the next level come.
        bike.Node.SetActive(false);
        bike.Node.Destroy();
    }

    /// <summary>From now on times the bike's flights, counts its flips and plays its engine.</summary>
    public void StartTrackingMotor() => VehicleRuntime.EnterFrame.AddListener(TrackMotor);

    public void ResetInput() => Bike?.ResetInput();

    public override void HandleUpdate() => LoadedBike?.HandleUpdate();

    public override void HandleFixedUpdate() => LoadedBike?.HandleFixedUpdate();

    protected override void HandleInitialize()
    {
        SkarvoLayers.Apply();
        Run.OnRunStarted += HandleRunStarted;
        Run.OnRunRevived += HandleRunStarted;
        Run.OnChangedPauseState += HandlePauseChanged;
        vehicleHaptics.Initialize();
    }

    protected override void OnDestroyed()
    {
        Run.OnRunStarted -= HandleRunStarted;
        Run.OnRunRevived -= HandleRunStarted;
        Run.OnChangedPauseState -= HandlePauseChanged;
    }

    private IEnumerator<Wait> FinishSetup(Bike bike)
    {
        yield return Wait.RealSeconds(SetupDelay);
        bike.SetupPhysics();
        bike.SetEffectsVisibility(true);
        OnBikeReady?.Invoke(bike);
    }

    private void TrackMotor()
    {
        if (LoadedBike is not { } bike)
            return;

        var isInAir = bike.IsInAir();
        if (isInAir)
        {
            if (!inAirTimer || bike.InAirStartTime is null)
                bike.InAirStartTime = BikeClock.Now;
            if (FlipHandler.CheckFlip(bike.GetRotation(), Run))
                bike.HandleFlip(FlipHandler.NewFlips);
        }

        inAirTimer = isInAir;
        if (isInAir || !bike.IsAccelerating || bike.HasFinishedLevel)
            engineSound.FadeOut();
        else if (!Run.IsPaused)
            engineSound.Play();
    }

    private void StopTrackingMotor()
    {
        engineSound.FadeOut();
        VehicleRuntime.EnterFrame.RemoveListener(TrackMotor);
    }

    private void HandleDeath()
    {
        var dead = Bike;
        FlipHandler.ResetFlipCounts();
        OnBikeDeath?.Invoke();

        // A listener may have spawned the next bike already.
        if (Bike == dead)
            DespawnBike();
    }

    private void HandleRunStarted()
    {
        VisualHandler.SetVisualState(true);
        LoadedBike?.ResetAirTime();
    }

    private void HandlePauseChanged(bool isPaused)
    {
        if (isPaused)
            engineSound.Stop();
    }
}
