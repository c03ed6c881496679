namespace Skarvo.Platform.Inputs;

/// <summary>The keys and buttons that the game listens to. A gamepad's cross arrives as the arrow keys.</summary>
public enum Key
{
    /// <summary>The left mouse button.</summary>
    Mouse,
    Space,
    Enter,
    Escape,
    Left,
    Right,
    Up,
    Down,
    Backspace,
    Delete,
    Home,
    End,
    PadSouth,
    PadEast,
}
