using Skarvo.Platform.Inputs;

namespace Skarvo.Platform.Widgets;

/// <summary>The one touch that plays the game under the interface.</summary>
public static class Touch
{
    /// <summary>
    /// Space, a gamepad's south button, or the left mouse button unless it went down on a button or the like.
    /// </summary>
    public static bool IsDown =>
        Input.IsDown(Key.Space) || Input.IsDown(Key.PadSouth) || (Input.IsDown(Key.Mouse) && !WentDownOnControl);

    internal static bool WentDownOnControl { get; set; }
}
