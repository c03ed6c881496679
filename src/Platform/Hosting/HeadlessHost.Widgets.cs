using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Hosting;

// Works widgets as a player does: through real input, and only where the pointer can reach.
public sealed partial class HeadlessHost
{
    /// <summary>A window pixel at which a click lands on the widget. Throws, saying why, if there is none.</summary>
    public static Vector2 PixelOf(Component target)
    {
        if (HitTest.ReachablePoint(target.Widget) is { } point)
            return Screen.ToWindow(point);

        var centre = target.Widget.Centre;
        var reason = target.Node.ActiveInHierarchy
            ? $"at its centre {centre} the pointer meets '{HitTest.At(centre)?.Node.ToString() ?? "nothing"}'"
            : "it is not active";
        throw new HeadlessException($"{target} is out of reach: {reason}.");
    }

    /// <summary>Clicks the widget, and throws if no click could land on it.</summary>
    public void Click(Component target) => Click(PixelOf(target));

    public void Hover(Component target) => MovePointer(PixelOf(target));

    /// <summary>Drags from the widget over a distance in canvas units.</summary>
    public void Drag(Component from, Vector2 distance, int frames = 10)
    {
        var start = PixelOf(from);
        Drag(start, start + distance * Screen.Scale, frames);
    }

    /// <summary>Turns the wheel over the widget; positive is towards the top of a list.</summary>
    public void Scroll(Component over, float notches) => Scroll(PixelOf(over), notches);
}
