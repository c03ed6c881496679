namespace Skarvo.Platform.Widgets;

/// <summary>What the pointer is doing, in canvas units. One object lasts from a press to its release.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; init; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The movement since the press.</summary>
    public Vector2 Travel => Position - PressPosition;

    /// <summary>A key or a gamepad button stands in for the pointer.</summary>
    public bool IsFromKey { get; init; }
}
