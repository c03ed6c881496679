using Skarvo.Platform.Devices;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// A list that moves only once a drag has gone far enough to tell which way it goes, and then only that way. A long
/// sideways drag asks for the next or the previous tab. Distances are given for a window 720 wide and scale with the
/// shorter side of the screen.
/// </summary>
public sealed class CollectionPageScrollRect(Component content) : ScrollView(Axis.Vertical, content)
{
    public const float ReferenceScreenWidth = 720;
    public const float ReferenceScreenHeight = 1280;

    private bool? locksHorizontally;
    private Vector2 startDragPosition;

    public event Action? OnNavigateLeft;

    public event Action? OnNavigateRight;

    public float LockAxisAfterDeltaX { get; init; } = 20;

    public float LockAxisAfterDeltaY { get; init; } = 10;

    public float MinHorizontalNavigationDistance { get; init; } = 50;

    public float ScaledLockX => LockAxisAfterDeltaX / ReferenceScreenWidth * ScreenLength;

    // The shorter side is the measure of both axes.
    public float ScaledLockY => LockAxisAfterDeltaY / ReferenceScreenHeight * ScreenLength;

    public float ScaledNavigationDistance => MinHorizontalNavigationDistance / ReferenceScreenWidth * ScreenLength;

    private static float ScreenLength => MathF.Min(Display.Width, Display.Height);

    /// <summary>Which way a drag that has travelled so far goes, or none while it is too short to tell.</summary>
    public bool? LockFor(Vector2 travel) =>
        MathF.Abs(travel.X) > ScaledLockX ? true : MathF.Abs(travel.Y) > ScaledLockY ? false : null;

    /// <summary>Which tab a finished sideways drag asks for: -1 the previous, 1 the next, 0 none.</summary>
    public int NavigationFor(float travelX) =>
        travelX > ScaledNavigationDistance ? 1 : travelX < -ScaledNavigationDistance ? -1 : 0;

    // The view takes every drag, and tells only once it has gone far enough which way it scrolls.
    public override bool WantsDrag(PointerEvent pointer) => true;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        locksHorizontally = null;
        startDragPosition = pointer.PressPosition;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (locksHorizontally is null)
        {
            locksHorizontally = LockFor(pointer.Position - startDragPosition);

            // Scrolling starts from where the lock fell, so that the list does not jump by the threshold.
            if (locksHorizontally is false)
                base.OnBeginDrag(pointer);
            return;
        }

        if (locksHorizontally is false)
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (locksHorizontally is true)
        {
            // The finger moving left asks for what lies to the right.
            var step = NavigationFor(startDragPosition.X - pointer.Position.X);
            (step > 0 ? OnNavigateRight : step < 0 ? OnNavigateLeft : null)?.Invoke();
        }

        locksHorizontally = null;
    }
}
