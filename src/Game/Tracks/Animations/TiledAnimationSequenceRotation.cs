using Skarvo.Platform.Physics;

namespace Game.Tracks.Animations;

/// <summary>Turns a tile's body, which between steps cannot turn at all.</summary>
public sealed class TiledAnimationSequenceRotation(IReadOnlyList<TiledAnimationData> animations)
    : TiledAnimationSequence(animations)
{
    private bool hasEndedAStep;

    /// <summary>Whether the body is kinematic while a step plays, so that no load can hold it back.</summary>
    public bool EnforceKinematic { get; init; }

    protected override void UpdateValues(TiledAnimation owner)
    {
        // The body gets to a step's end only in the coming physics step, so reading it would lose a little every time.
        StartValue = hasEndedAStep ? EndValue : owner.Body.Rotation;
        EndValue = StartValue - CurrentAnimation.Value;
    }

    protected override void HandleMovement(TiledAnimation owner) => owner.Body.MoveRotation(AlphaValue);

    protected override void OnStartAnimation(TiledAnimation owner)
    {
        owner.Body.Constraints = BodyConstraints.None;
        if (EnforceKinematic)
            owner.Body.Kind = BodyKind.Kinematic;
    }

    protected override void OnEndAnimation(TiledAnimation owner)
    {
        hasEndedAStep = true;
        if (EnforceKinematic)
            owner.Body.Kind = BodyKind.Dynamic;
        owner.Body.Constraints = BodyConstraints.FreezeRotation;
    }
}
