using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Motorbike.Building;
using Game.Motorbike.Cameras;
using Game.Motorbike.Collisions;
using Game.Motorbike.Drive;
using Game.Motorbike.Settings;
using Game.Motorbike.Stunts;
using Game.Motorbike.Visuals;
using Game.Tracks.Pickups;
using Nolu.Audio;
using Skarvo.Platform.Physics;

namespace Game.Motorbike;

/// <summary>The player's bike. It is built anew for every spawn, and <see cref="BikeHandler"/> drives it.</summary>
public sealed partial class Bike : BaseBike
{
    private const float BodyGroundDelay = 0.08f;

    private readonly BikeSettings settings;
    private readonly BikeInput input;
    private Routine? bodyGroundRoutine;

    public Bike(IBikeRun run, BikeSettings settings)
        : base(GameSettings.Physics.wheelOffset)
    {
        (Run, this.settings) = (run, settings);
        MainBody = Transforms.MainBody.Add(new Skarvobody2D());
        Wheel1 = Transforms.Wheel1.Add(new Skarvobody2D());
        Wheel2 = Transforms.Wheel2.Add(new Skarvobody2D());
        Body = Transforms.AddPart("body").Add(new Skarvobody2D());
        Glow = Transforms.AddPart("glowPart").Add(new Skarvobody2D());
        CollisionHandler = Node.Add(new CollisionHandler(this));

        Boost = new BikeBoost(this);
        Rotation = new BikeRotation(this);
        Acceleration = new BikeAcceleration(this);
        Movement = new BikeMovement(this);
        TutorialFreeze = new BikeTutorialFreeze(this);
        input = new BikeInput(this, settings.time, settings.blockInputOnDeath);
    }

    /// <summary>Raised when a landing or a crash should shake the view.</summary>
    public event Action<CameraShakeSettings>? OnShake;

    public IBikeRun Run { get; }

    /// <summary>The one dynamic body of the frame.</summary>
    public Skarvobody2D MainBody { get; }

    /// <summary>The frame's pose as the last physics step found it; the drive reads its heading here.</summary>
    public Skarvobody2D Body { get; }

    public Skarvobody2D Glow { get; }

    /// <summary>The rear wheel.</summary>
    public Skarvobody2D Wheel1 { get; }

    public Skarvobody2D Wheel2 { get; }

    /// <summary>The two wheel triggers, the rear one first, which decide between air and ground.</summary>
    public List<Skarvobody2D> CollisionObjects { get; } = [];

    /// <summary>The six weights.</summary>
    public List<RigidBody> FakeMasses { get; } = [];

    public CollisionHandler CollisionHandler { get; }
    public BikeAcceleration Acceleration { get; }
    public BikeRotation Rotation { get; }
    public BikeBoost Boost { get; }
    public BikeMovement Movement { get; }
    public BikeTutorialFreeze TutorialFreeze { get; }

    /// <summary>The hidden pieces that it will break into.</summary>
    public BikeExplosion? Explosion { get; internal set; }

    public VehicleID BikeID => Vehicle?.DatabaseID ?? VehicleID.Invalid;
    public WheelID WheelID => WheelData?.id ?? WheelID.Invalid;

    /// <summary>Where boosters attach: on the frame, but in world units, whatever the bike's own scale.</summary>
    public Node BoosterSpawn => field ??= Transforms.MainBody.AddChild(
        new Node("boosters") { LocalScale = Vector2.One / Transforms.MainBody.Scale });

    /// <summary>True from initialisation until the despawn.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>True from the end of the physical set-up until the despawn.</summary>
    public bool PhysicsAdded { get; private set; }

    /// <summary>At least one wheel trigger is on the ground.</summary>
    public bool Grounded => CollisionObjects.Exists(static trigger => trigger.OnGround);

    /// <summary>When the flight began, in game milliseconds; null from its landing on.</summary>
    public double? InAirStartTime { get; set; }

    /// <summary>The milliseconds since <see cref="InAirStartTime"/>, or 0.</summary>
    public float AirTime => InAirStartTime is { } start ? BikeClock.Since(start) : 0;

    public override bool IsGhost => false;
    public override bool IsFinished => HasReachedFinishLine;
    public bool HasReachedFinishLine => Run.Rules.HasPlayerFinished;
    public bool HasFinishedLevel => Run.Rules.IsGameModeFinished;
    public bool IsAccelerating => Acceleration.Accelerating;

    public bool IsInAir() => !Grounded;

    public bool TwoWheelsAreLanded() => CollisionHandler.TwoWheelsAreLanded();

    /// <summary>The degrees turned since the spawn, not wrapped. Forwards, which is clockwise, is positive.</summary>
    public float GetRotation() => -Body.LegacyRotation;

    public void ResetAirTime() => InAirStartTime = null;

    public void StopAccelerate() => Acceleration.StopAccelerate();

    public void ResetInput()
    {
        StopAccelerate();
        input.ResetInput();
    }

    /// <summary>Puts the bike somewhere before it has any physics.</summary>
    public void Place(Vector2 position, float rotation)
    {
        Transforms.Group.Position = Transforms.Sfx.Position = Position = position;
        Transforms.Group.Rotation = rotation;
    }

    /// <summary>Builds the machine where the bike stands, and raises <see cref="BaseBike.OnSpawn"/>.</summary>
    public void SetupPhysics()
    {
        new BikeInitializer(this, GameSettings.Physics).SetMotorPhysics();
        PhysicsAdded = true;
        OnSpawnEvent();
    }

    public override void HandleUpdate()
    {
        input.CheckInput();
        TutorialFreeze.HandleUpdate();
        Position = Body.Position;
        UpdateCheckpoint();
    }

    public override void HandleFixedUpdate()
    {
        input.HandleInput();
        if (!PhysicsAdded)
            return;

        if (Run.HasRunStarted)
        {
            Acceleration.HandleFixedUpdate();
            Movement.AddGravityInAir();
            Movement.AddSnapToGroundForce();
            if (Position.Y < settings.deathZone)
                Die();
        }
        else if (IsAccelerating)
        {
            Acceleration.StopAccelerate();
            Acceleration.HandleFixedUpdate();
        }
    }

    /// <summary>The frame has come to lie on drivable ground. It counts as on the ground a moment later.</summary>
    public void HandleBodyGroundStart()
    {
        bodyGroundRoutine?.Stop();
        bodyGroundRoutine = StartRoutine(GroundBodySoon());
    }

    public void HandleBodyGroundStop()
    {
        bodyGroundRoutine?.Stop();
        Movement.SetGround(false, MainBody);
    }

    public void HandlePickup(TiledPickup? pickup)
    {
        switch (pickup)
        {
            case { IsPickedUp: false, ObjectType: TiledObjectType.BonusLetter }:
                AudioSampleID.Pickup_BonusLetter.Play();
                if (pickup.Context.Length > 0)
                    Run.CollectBonusLetter(pickup.Context[0], pickup.Node.Position);
                pickup.SetPickedUp();
                break;
            case { IsPickedUp: false, ObjectType: TiledObjectType.Currency }:
                AudioSampleID.Pickup_GemGain.Play();
                Run.CollectGem(pickup.Node.Position);
                pickup.SetPickedUp();
                break;
        }

        OnPickupEvent();
    }

    public void HandleFlip(int flips)
    {
        if (Run.Rules.HasFlipSound)
            AudioSampleID.Bike_FlipAdd.Play();
        OnFlipEvent(flips);
    }

    public void Land(LandingEvent landing)
    {
        OnLandEvent(landing);
        if (landing.airTime / BikeClock.MillisecondsPerSecond > settings.minimumAirSecondsForLandShake)
            OnShake?.Invoke(settings.landCamShake);
    }

    protected override void HandleInitialize()
    {
        LandingHandler.SetBike(this);
        (IsLoaded, IsDead) = (true, false);
    }

    private IEnumerator<Wait> GroundBodySoon()
    {
        yield return Wait.Seconds(BodyGroundDelay);
        Movement.SetGround(true, MainBody);
    }
}
