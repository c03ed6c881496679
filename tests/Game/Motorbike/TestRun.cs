/*
 * Stands in for the gameplay controller by being both the run and its own rules, so a test can set
 * a rule on the object that drives the bike. The constructor builds the bike handler, the vehicle
 * runtime and the camera rig; OnCreated initialises them with physics halted, and Start sets the
 * world moving. From then on frames and physics steps are passed on to them.
 */
using Game.Motorbike;
using Game.Motorbike.Cameras;
using Skarvo.Platform.Physics;

namespace Game.Tests.Motorbike;

/// <summary>Drives a bike as the gameplay controller does, under rules that a test can change.</summary>
internal sealed class TestRun : Component, IBikeRun, IBikeRules
{
    private readonly VehicleRuntime runtime;

    public TestRun()
    {
        Bikes = Node.AddChild(new BikeHandler(this));
        runtime = Node.AddChild(new VehicleRuntime());
        CameraRig = Node.AddChild(new CameraRig(Bikes));
    }

    public event Action? OnRunStarted;
    /// <summary>
    /// Nothing here revives or pauses, so the empty accessors accept subscribers and drop them.
    /// </summary>
    public event Action? OnRunRevived { add { } remove { } }
    public event Action<bool>? OnChangedPauseState { add { } remove { } }

    public BikeHandler Bikes { get; }
    public CameraRig CameraRig { get; }
    public int Gems { get; private set; }
    public int Finishes { get; private set; }

    public bool HasRunStarted { get; private set; }
    public bool IsPaused => false;
    public bool IsTutorialFinished { get; set; } = true;
    public IBikeRules Rules => this;
    public bool IsGameModeFinished => Finishes > 0;
    public bool HasPlayerFinished => Finishes > 0;
    public bool CanDieOnFinish => false;
    public float GetFlipDegreeModifier { get; set; } = 1;
    public int GetScorePerFlip { get; set; } = 1;
    public bool UsesScoreLimitPerPiece { get; set; }
    public bool HasFlipSound => true;
    public bool HasPerfectLandingSound => true;
    public bool HasPerfectLandingEffect { get; set; } = true;

    protected override int ExecutionOrder => UpdateOrder.Gameplay;

    public void CollectGem(Vector2 position) => Gems++;

    public void CrossFinishLine(Vector2 position) => Finishes++;

    public void CollectBonusLetter(char letter, Vector2 position)
    {
    }

    public void Start()
    {
        // Both flags are set before the event, so listeners already find the run started and the
        // world moving.
        PhysicsWorld.IsSimulating = HasRunStarted = true;
        OnRunStarted?.Invoke();
    }

    protected override void OnCreated()
    {
        // Physics waits for Start, so a first bike does not fall while it is still being set up.
        PhysicsWorld.IsSimulating = false;
        Bikes.Initialize();
        runtime.Initialize();
        CameraRig.Initialize();
    }

    protected override void OnUpdate() => Bikes.HandleUpdate();

    protected override void OnPhysicsStep()
    {
        // The order matters within a step: the runtime goes first, then the bike, and the camera
        // last, so that it follows where the bike is now.
        runtime.HandleFixedUpdate();
        Bikes.HandleFixedUpdate();
        CameraRig.HandleFixedUpdate();
    }
}
