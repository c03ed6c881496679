namespace Game.Menus.Scrolling;

// Turning pages by swipe, wheel and arrow key.
public sealed partial class ScrollSnapRect : IDragHandler, IWheelHandler, IArrowHandler
{
    /// <summary>One flick of a wheel or a touch pad arrives as many notches, and should turn one page.</summary>
    private const float WheelRestSeconds = 0.25f;

    private double dragStartTime;
    private Vector2 dragStartPosition;
    private double wheelRestsUntil;

    public event Action? OnBeginDragEvent;

    public event Action? OnEndDragEvent;

    public float FastSwipeMaxTime { get; init; } = 0.3f;

    /// <summary>The shortest swipe that turns a page, as a share of the screen.</summary>
    public float FastSwipeFraction { get; init; } = 0.2f;

    public bool IsDragging { get; private set; }

    public bool IsFastSwipe => Time.RealSeconds - dragStartTime < FastSwipeMaxTime;

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A move that is caught on its way has announced a page which it will not reach now.
        CurrentPage = UpdateTargetPage(NearestPage());
        smoothMove?.Stop();
        IsDragging = false;
        OnBeginDragEvent?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
            return;

        (IsDragging, dragStartTime, dragStartPosition) = (true, Time.RealSeconds, Content.AnchoredPosition);
        UpdateTargetPage(NearestPage());
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var travel = Vector2.Dot(Content.AnchoredPosition - dragStartPosition, Forward);
        var distance = MathF.Abs(travel);
        var isSwipe = IsFastSwipe && distance / Screen.Size[(int)axis] > FastSwipeFraction && distance < pageLength;
        MoveToPage(isSwipe ? TargetPage + Math.Sign(travel) : NearestPage());
        IsDragging = false;
        OnEndDragEvent?.Invoke();
    }

    public bool OnWheel(Vector2 notches)
    {
        if (Time.RealSeconds < wheelRestsUntil)
            return true;

        if (!Turn(notches))
            return false;

        wheelRestsUntil = Time.RealSeconds + WheelRestSeconds;
        return true;
    }

    public bool OnArrowPressed(Vector2 direction) => Turn(direction);

    private bool Turn(Vector2 viewTravel)
    {
        var page = Clamp(TargetPage - Math.Sign(Vector2.Dot(viewTravel, Forward)));
        if (page == TargetPage || IsDragging || !Widget.InteractableInHierarchy)
            return false;

        MoveToPage(page);
        return true;
    }
}
