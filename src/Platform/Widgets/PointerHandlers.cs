namespace Skarvo.Platform.Widgets;

/// <summary>
/// A component that makes its widget stop the pointer. An event bubbles from the widget under the pointer to the
/// nearest node with a handler for it, and reaches every enabled handler on that node.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>
    /// Ends every press: a release anywhere, a drag that a list takes over, or input being switched off.
    /// </summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer was pressed and released on this widget, and dragged nothing in between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Unlike the other events, these reach every node above the widget under the pointer.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>
    /// False offers a drag that has just begun to the nodes above. It comes back if none of them wants it.
    /// </summary>
    bool WantsDrag(PointerEvent pointer) => true;

    /// <summary>The pointer went down somewhere in this widget, so a drag may follow.</summary>
    void OnDragPossible(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Takes notches in the direction that the view should travel (y up); false passes them upwards.</summary>
    bool OnWheel(Vector2 notches);
}
