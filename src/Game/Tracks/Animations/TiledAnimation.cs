using Game.Motorbike;
using Game.Runs;
using Skarvo.Platform.Physics;

namespace Game.Tracks.Animations;

/// <summary>
/// Moves a tile along authored steps. The tile hangs on a joint whose target moves, so physics carries the tile and
/// whatever stands on it.
/// </summary>
public sealed class TiledAnimation(RigidBody body, TargetJoint joint) : Component
{
    private const float MillisecondsPerSecond = 1000;

    private bool animationStarted;
    private bool isAnimating;
    private int collisionCount;

    /// <summary>Raised at the first touch of each animated tile.</summary>
    public static event Action? OnTiledAnimationActivated;

    public RigidBody Body => body;

    public TargetJoint Joint => joint;

    /// <summary>Follows the tile's position rigidly, outside physics.</summary>
    public Node? AttachedObject { get; set; }

    /// <summary>How often the sequences play; 0 or less is for ever.</summary>
    public int Loops { get; init; }

    /// <summary>Milliseconds to wait once physics runs.</summary>
    public float StartDelay { get; init; }

    public TiledAnimationSequenceX PositionX { get; init; } = new([]);

    public TiledAnimationSequenceY PositionY { get; init; } = new([]);

    public TiledAnimationSequenceRotation Rotation { get; init; } = new([]);

    public bool StartOnCollision { get; init; }

    public bool StopOnCollision { get; init; }

    public LayerMask CollisionTriggerIgnoreMask { get; init; } = LayerMask.Of(SkarvoLayers.ExplodedBikePiece);

    /// <summary>Only the first call counts, even after <see cref="StopAnimation"/>.</summary>
    public void StartAnimation()
    {
        if (animationStarted)
            return;

        animationStarted = true;
        StartRoutine(StartDelayed());
    }

    public void StopAnimation()
    {
        StopAllRoutines();
        isAnimating = false;
    }

    protected override void OnCreated()
    {
        body.Constraints = BodyConstraints.FreezeRotation;
        body.CollisionBegan += OnTouched;
    }

    protected override void OnStart()
    {
        if (!StartOnCollision)
            StartAnimation();
    }

    protected override void OnPhysicsStep()
    {
        // While the world stands still for a revive, a target that ran on would fling the tile afterwards.
        if (!isAnimating || GameplayController.IsGameplayPaused || !PhysicsWorld.IsSimulating)
            return;

        PositionX.Tick(Time.Step);
        PositionY.Tick(Time.Step);
        Rotation.Tick(Time.Step);
    }

    private void OnTouched(Contact contact)
    {
        if (CollisionTriggerIgnoreMask.Contains(contact.Other.Node.Layer))
            return;

        if (StartOnCollision)
            StartAnimation();
        if (collisionCount == 0)
            OnTiledAnimationActivated?.Invoke();
        if (StopOnCollision)
            StopAnimation();
        collisionCount++;
    }

    private IEnumerator<Wait> StartDelayed()
    {
        yield return Wait.Until(static () => PhysicsWorld.IsSimulating);
        yield return Wait.Seconds(StartDelay / MillisecondsPerSecond);
        PositionX.Initialize(Loops, this);
        PositionY.Initialize(Loops, this);
        Rotation.Initialize(Loops, this);
        isAnimating = true;
    }
}
