namespace Game.Menus.TouchAreas;

/// <summary>The axis that a drag has settled on.</summary>
public enum SwipeLockAxis
{
    None,
    Horizontal,
    Vertical,
}

/// <summary>A source of swipes.</summary>
public interface ISwipeHandler
{
    /// <summary>A drag has left the dead zone.</summary>
    event Action<SwipeLockAxis>? OnLockedAxis;

    /// <summary>
    /// Carries the unit direction from the drag's end to its start: the way that a list would move on.
    /// </summary>
    event Action<Vector2>? OnSwipe;
}

/// <summary>Turns drags over its widget into swipes along the axis that each first leaves the dead zone on.</summary>
public sealed class SwipeHandlerUI : UIComponent, ISwipeHandler, IDragHandler
{
    // Both thresholds are shares of a portrait screen, measured against its shorter side.
    private static readonly Vector2 ThresholdScale = new Vector2(Screen.Width) / Screen.Size;

    private Vector2 startDragPosition;
    private Vector2 lockPosition;

    public event Action<SwipeLockAxis>? OnLockedAxis;

    public event Action<Vector2>? OnSwipe;

    public Vector2 Deadzone { get; init; } = new(40);

    public Vector2 MinimalSwipeDistance { get; init; } = new(120);

    public SwipeLockAxis LockedAxis { get; private set; }

    public void OnBeginDrag(PointerEvent pointer) =>
        (LockedAxis, startDragPosition) = (SwipeLockAxis.None, pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        if (LockedAxis != SwipeLockAxis.None)
        {
            // Later handlers see the drag begin where it locked.
            pointer.Position += startDragPosition - lockPosition;
            return;
        }

        var beyond = Vector2.Abs(startDragPosition - pointer.Position) - Deadzone * ThresholdScale;
        LockedAxis =
            beyond.X > 0 ? SwipeLockAxis.Horizontal : beyond.Y > 0 ? SwipeLockAxis.Vertical : SwipeLockAxis.None;
        lockPosition = pointer.Position;
        if (LockedAxis != SwipeLockAxis.None)
            OnLockedAxis?.Invoke(LockedAxis);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (LockedAxis == SwipeLockAxis.None)
            return;

        var axis = LockedAxis == SwipeLockAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var travel = Vector2.Dot(startDragPosition - pointer.Position, axis);
        if (MathF.Abs(travel) > Vector2.Dot(MinimalSwipeDistance * ThresholdScale, axis))
            OnSwipe?.Invoke(axis * MathF.Sign(travel));
    }
}
