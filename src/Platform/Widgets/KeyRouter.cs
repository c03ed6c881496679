using Skarvo.Platform.Inputs;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Takes fresh key presses to shortcuts and arrow handlers. A key that was already down does nothing, and a key works a
/// shortcut only if that shortcut was the one to answer in a picture shown before the key went down: a press made
/// while the screen still showed what came before, as in a slow moment after a crash, is not meant for what has come.
/// </summary>
internal sealed class KeyRouter
{
    private static readonly Key[] MainKeys = [Key.Space, Key.Enter, Key.PadSouth];
    private static readonly Key[] BackKeys = [Key.Escape, Key.PadEast];

    private static readonly (Key Key, Vector2 Direction)[] Arrows =
    [
        (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY),
    ];

    // Kept apart: a search for a shortcut looks again under each widget it tries.
    private readonly List<Widget> shortcutSearch = [];
    private readonly List<Widget> arrowSearch = [];
    private (Key Key, Widget Widget, PointerEvent Pointer)? press;
    private (Key Key, Vector2 Direction, IArrowHandler Handler)? arrow;

    // The shortcut of each role that answered in the pictures shown, and the picture since which it has.
    private (Shortcut? Shortcut, int Since) seenMain;
    private (Shortcut? Shortcut, int Since) seenBack;

    public void Route()
    {
        foreach (var key in MainKeys)
        {
            if (press is null && Input.WasPressed(key))
                Press(key, KeyRole.Main);
        }

        if (press is { } main && !Input.IsDown(main.Key))
            Release(click: true);

        foreach (var key in BackKeys)
        {
            if (!Input.WasPressed(key))
                continue;

            Release(click: false);
            Press(key, KeyRole.Back);
            Release(click: true);
        }

        RouteArrows();
    }

    public void Cancel()
    {
        Release(click: false);
        arrow = null;
    }

    /// <summary>Notes which shortcuts the picture just shown offered to the keys.</summary>
    public void NotePicture()
    {
        Note(ref seenMain, KeyRole.Main);
        Note(ref seenBack, KeyRole.Back);
    }

    private void Note(ref (Shortcut? Shortcut, int Since) seen, KeyRole role)
    {
        if (FindShortcut(role) is var answering && answering != seen.Shortcut)
            seen = (answering, Input.PicturesShown);
    }

    private bool WasSeenBefore(Shortcut shortcut, Key key)
    {
        var seen = shortcut.Role == KeyRole.Main ? seenMain : seenBack;
        return seen.Shortcut == shortcut && seen.Since <= Input.PicturesBefore(key);
    }

    private Shortcut? FindShortcut(KeyRole role)
    {
        if (!Shortcut.AnyEnabled(role))
            return null;

        Widget? cover = null;
        foreach (var widget in HitTest.FrontToBack(shortcutSearch))
        {
            // A popup's own root lies under its dimmer, and still answers for it.
            var isCovered = cover is not null && !cover.Node.IsWithin(widget.Node);
            var shortcut = Handlers.Ask<Shortcut, KeyRole>(widget.Node, role, static (s, wanted) => s.Role == wanted);
            if (shortcut is not null && (shortcut.Action is null ? CanPress(widget) : !isCovered)
                && widget.InteractableInHierarchy)
            {
                return shortcut;
            }

            if (cover is null && HitTest.CoversCanvas(widget))
                cover = widget;
        }

        return null;
    }

    private static bool CanPress(Widget widget) =>
        widget.Node.Get<Control>() is not { IsInteractable: false } && HitTest.ReachablePoint(widget) is not null;

    private void Press(Key key, KeyRole role)
    {
        if (FindShortcut(role) is not { } found || !WasSeenBefore(found, key))
            return;

        switch (found)
        {
            case { Action: not null } shortcut:
                shortcut.Call(static component => ((Shortcut)component).Action?.Invoke());
                break;
            case { Widget: var widget }:
                var pointer = new PointerEvent
                {
                    Position = widget.Centre,
                    PressPosition = widget.Centre,
                    IsFromKey = true,
                };
                press = (key, widget, pointer);
                Handlers.PressDown(widget.Node, pointer);
                break;
        }
    }

    private void Release(bool click)
    {
        if (press is not var (_, widget, pointer))
            return;

        press = null;
        Handlers.PressUp(widget.Node, pointer);
        if (click && CanPress(widget))
            Handlers.Click(widget.Node, pointer);
    }

    private void RouteArrows()
    {
        foreach (var (key, direction) in Arrows)
        {
            if (Input.WasPressed(key))
                PressArrow(key, direction);
        }

        if (arrow is not { } held)
            return;

        if (Input.IsDown(held.Key) && held.Handler is Component { IsActiveAndEnabled: true })
            held.Handler.OnArrowHeld(held.Direction);
        else
            arrow = null;
    }

    private void PressArrow(Key key, Vector2 direction)
    {
        arrow = null;
        foreach (var widget in HitTest.FrontToBack(arrowSearch))
        {
            if (!Handlers.Has<IArrowHandler>(widget.Node) || HitTest.ReachablePoint(widget) is null)
                continue;

            var taker = Handlers.Ask<IArrowHandler, Vector2>(
                widget.Node, direction, static (handler, way) => handler.OnArrowPressed(way));
            if (taker is null)
                continue;

            arrow = (key, direction, taker);
            return;
        }
    }
}
