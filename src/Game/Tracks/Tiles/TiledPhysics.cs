using Game.Motorbike;
using Skarvo.Platform.Physics;

namespace Game.Tracks.Tiles;

/// <summary>Holds a tile still until something touches it, and then leaves it to gravity.</summary>
/// <param name="joint">What holds the tile in place; none for one that stays on a hinge.</param>
public sealed class TiledPhysics(RigidBody body, TargetJoint? joint) : Component
{
    private const float MillisecondsPerSecond = 1000;

    private bool physicsActivated;

    public static event Action? OnTiledPhysicsActivated;

    public bool ActivateOnCollision { get; init; } = true;

    /// <summary>Milliseconds from the touch to the fall.</summary>
    public float ActivationDelay { get; init; }

    public LayerMask ExplodedBikePieceMask { get; init; } = LayerMask.Of(SkarvoLayers.ExplodedBikePiece);

    protected override void OnCreated()
    {
        body.Constraints = BodyConstraints.FreezeRotation;
        body.CollisionBegan += OnTouched;
    }

    private void OnTouched(Contact contact)
    {
        if (physicsActivated || !ActivateOnCollision || ExplodedBikePieceMask.Contains(contact.Other.Node.Layer))
            return;

        physicsActivated = true;
        OnTiledPhysicsActivated?.Invoke();
        StartRoutine(LetGo());
    }

    private IEnumerator<Wait> LetGo()
    {
        yield return Wait.Seconds(ActivationDelay / MillisecondsPerSecond);
        body.Constraints = BodyConstraints.None;
        joint?.Enabled = false;
    }
}
