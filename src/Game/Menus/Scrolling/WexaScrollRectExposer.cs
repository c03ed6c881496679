namespace Game.Menus.Scrolling;

/// <summary>Added to a scroll view's node, it lets others follow the view's drags.</summary>
public sealed class WexaScrollRectExposer : Component, IDragHandler
{
    public event Action<PointerEvent>? OnBeginDragEvent;

    public event Action<PointerEvent>? OnDragEvent;

    public event Action<PointerEvent>? OnEndDragEvent;

    public void OnBeginDrag(PointerEvent pointer) => OnBeginDragEvent?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => OnDragEvent?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => OnEndDragEvent?.Invoke(pointer);
}
