/*
 * Goes through a node's component list in order and calls the enabled components of the wanted
 * type. Nearest and PressTarget climb the parents to find the node to address, while PressDown,
 * PressUp and Click pass theirs to Send. What a handler throws is logged, so the components after
 * it still get their turn.
 */
using Skarvo.Platform.Diagnostics;

namespace Skarvo.Platform.Widgets;

/// <summary>Finds and calls the enabled components that take an input event.</summary>
internal static class Handlers
{
    /// <summary>
    /// Looks at the component's own Enabled flag only; whether the node is active in the hierarchy
    /// is left to the caller.
    /// </summary>
    public static bool Has<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T and Component { Enabled: true })
                return true;
        }

        return false;
    }

    /// <summary>
    /// Starts with the node itself and gives null once the climb passes the root.
    /// </summary>
    public static Node? Nearest<T>(Node? node)
    {
        while (node is not null && !Has<T>(node))
            node = node.Parent;

        return node;
    }

    /// <summary>The node that a press on this one goes to.</summary>
    public static Node? PressTarget(Node? node)
    {
        while (node is not null && !Has<IPressHandler>(node) && !Has<IClickHandler>(node))
            node = node.Parent;

        return node;
    }

    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> send)
    {
        // The node's state and the component count are read again before each call, so a handler
        // that deactivates the node ends the round. A null node sends nothing.
        for (var i = 0; node is { ActiveInHierarchy: true } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is not (T handler and Component { Enabled: true }))
                continue;

            try
            {
                send(handler, pointer);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"{handler}");
            }
        }
    }

    /// <summary>The node's first handler that answers true.</summary>
    public static T? Ask<T, TArgument>(Node node, TArgument argument, Func<T, TArgument, bool> ask)
        where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not (T handler and Component { Enabled: true }))
                continue;

            try
            {
                if (ask(handler, argument))
                    return handler;
            }
            catch (Exception exception)
            {
                // A handler that throws counts as one that did not answer true, and the next is
                // asked.
                EngineLog.Exception(exception, $"{handler}");
            }
        }

        return null;
    }

    public static void PressDown(Node? node, PointerEvent pointer) =>
        Send<IPressHandler>(node, pointer, static (handler, e) => handler.OnPointerDown(e));

    public static void PressUp(Node? node, PointerEvent pointer) =>
        Send<IPressHandler>(node, pointer, static (handler, e) => handler.OnPointerUp(e));

    public static void Click(Node? node, PointerEvent pointer) =>
        Send<IClickHandler>(node, pointer, static (handler, e) => handler.OnPointerClick(e));
}
