using Skarvo.Platform.Inputs;

namespace Skarvo.Platform.Widgets;

/// <summary>Turns the pointer's state in each frame into hover, press, click, drag and wheel events.</summary>
internal sealed class PointerRouter
{
    // A still pointer mostly meets what it met before, and the look through every shown widget costs more than the rest
    // of the routing; so while it neither moves, presses, lets go nor turns the wheel, the widgets are looked at again
    // only this often, for those that slide in under it. Their hover begins a few frames late, which does not show.
    private const int FramesBetweenStillLooks = 4;

    private readonly PointerEvent hover = new();
    private readonly List<Node> hovered = [];
    private PointerEvent? press;
    private Node? pressHit;
    private Node? pressed;
    private Node? dragged;
    private Vector2 lastPosition;
    private Node? lastHit;
    private int stillFrames;

    public void Route(Vector2 position)
    {
        var delta = position - lastPosition;
        var hit = Look(position, delta);
        lastPosition = position;
        (hover.Position, hover.Delta) = (position, delta);
        Hover(dragged is null ? hit : null);

        if (Input.WasPressed(Key.Mouse))
            Press(hit, position);
        else if (press is not null)
            Move(press, position, delta);

        if (press is not null && !Input.IsDown(Key.Mouse))
            Release(hit);

        if (Input.Wheel != Vector2.Zero && !Wheel(hit, Input.Wheel))
        {
            // Most wheels only turn one way, which also has to serve lists that run the other.
            Wheel(hit, new Vector2(-Input.Wheel.Y, -Input.Wheel.X));
        }
    }

    /// <summary>Ends any press, drag and hover without a click.</summary>
    public void Cancel()
    {
        Release(null);
        Hover(null);
        lastHit = null;
    }

    /// <summary>What the pointer lands on, looked for again unless the pointer and what it last met are both still.</summary>
    private Node? Look(Vector2 position, Vector2 delta)
    {
        var isStill = delta == Vector2.Zero && !Input.WasPressed(Key.Mouse) && Input.Wheel == Vector2.Zero
            && (press is null || Input.IsDown(Key.Mouse)) && lastHit is not { ActiveInHierarchy: false };
        if (isStill && ++stillFrames < FramesBetweenStillLooks)
            return lastHit;

        stillFrames = 0;
        return lastHit = HitTest.At(position)?.Node;
    }

    private static bool Wheel(Node? hit, Vector2 notches)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (Handlers.Ask<IWheelHandler, Vector2>(node, notches, static (h, n) => h.OnWheel(n)) is not null)
                return true;
        }

        return false;
    }

    private static Node? FindDragTarget(Node? hit, PointerEvent pointer)
    {
        var nearest = Handlers.Nearest<IDragHandler>(hit);
        for (var node = nearest; node is not null; node = Handlers.Nearest<IDragHandler>(node.Parent))
        {
            if (Handlers.Ask<IDragHandler, PointerEvent>(node, pointer, static (h, e) => !h.WantsDrag(e)) is null)
                return node;
        }

        return nearest;
    }

    private void Hover(Node? hit)
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (hit?.IsWithin(node) == true)
                continue;

            hovered.RemoveAt(i);
            Handlers.Send<IHoverHandler>(node, hover, static (handler, e) => handler.OnPointerExit(e));
        }

        for (var node = hit; node is not null; node = node.Parent)
        {
            if (!Handlers.Has<IHoverHandler>(node) || hovered.Contains(node))
                continue;

            hovered.Add(node);
            Handlers.Send<IHoverHandler>(node, hover, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private void Press(Node? hit, Vector2 position)
    {
        Release(null);
        press = new PointerEvent { Position = position, PressPosition = position };
        (pressHit, pressed) = (hit, Handlers.PressTarget(hit));
        for (var node = hit; node is not null; node = node.Parent)
            Handlers.Send<IDragHandler>(node, press, static (handler, e) => handler.OnDragPossible(e));

        Handlers.PressDown(pressed, press);
    }

    private void Move(PointerEvent pointer, Vector2 position, Vector2 delta)
    {
        (pointer.Position, pointer.Delta) = (position, delta);
        if (delta == Vector2.Zero)
            return;

        if (dragged is null && pointer.Travel.Length() >= UIInput.DragThreshold)
        {
            dragged = FindDragTarget(pressHit, pointer);
            if (dragged is not null && dragged != pressed)
            {
                Handlers.PressUp(pressed, pointer);
                pressed = null;
            }

            Handlers.Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }

        Handlers.Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(Node? hit)
    {
        if (press is not { } pointer)
            return;

        var (wasPressed, wasDragged) = (pressed, dragged);
        (press, pressHit, pressed, dragged) = (null, null, null, null);
        Handlers.PressUp(wasPressed, pointer);
        if (wasDragged is not null)
            Handlers.Send<IDragHandler>(wasDragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        else if (wasPressed is not null && Handlers.PressTarget(hit) == wasPressed)
            Handlers.Click(Handlers.Nearest<IClickHandler>(wasPressed), pointer);
    }
}
