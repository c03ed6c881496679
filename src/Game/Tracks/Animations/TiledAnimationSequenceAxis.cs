namespace Game.Tracks.Animations;

/// <summary>Moves the point that a tile hangs from along one axis, and the attached object with it.</summary>
/// <param name="axis">The index of the coordinate that moves.</param>
/// <param name="direction">Which way, in the world, a positive step goes.</param>
public abstract class TiledAnimationSequenceAxis(IReadOnlyList<TiledAnimationData> animations, int axis, int direction)
    : TiledAnimationSequence(animations)
{
    private float attachedObjectOffset;

    protected override void OnInitialized(TiledAnimation owner)
    {
        if (owner.AttachedObject is { } attached)
            attachedObjectOffset = (attached.Position - owner.Joint.Target)[axis];
    }

    protected override void UpdateValues(TiledAnimation owner)
    {
        StartValue = owner.Joint.Target[axis];
        EndValue = StartValue + direction * CurrentAnimation.Value / TiledAnimationData.PixelsPerUnit;
    }

    protected override void HandleMovement(TiledAnimation owner)
    {
        owner.Joint.Target = Along(owner.Joint.Target, AlphaValue);
        if (owner.AttachedObject is { } attached)
            attached.Position = Along(attached.Position, attachedObjectOffset + AlphaValue);
    }

    private Vector2 Along(Vector2 point, float value)
    {
        point[axis] = value;
        return point;
    }
}

/// <summary>The steps to the right and left.</summary>
public sealed class TiledAnimationSequenceX(IReadOnlyList<TiledAnimationData> animations)
    : TiledAnimationSequenceAxis(animations, axis: 0, direction: 1);

/// <summary>The steps down and up.</summary>
public sealed class TiledAnimationSequenceY(IReadOnlyList<TiledAnimationData> animations)
    : TiledAnimationSequenceAxis(animations, axis: 1, direction: -1);
