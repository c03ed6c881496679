namespace Skarvo.Platform.Widgets;

/// <summary>A direction on the canvas. The values index a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
