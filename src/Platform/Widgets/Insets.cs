/*
 * Holds four side margins and takes them off a rectangle.
 */
namespace Skarvo.Platform.Widgets;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static Insets All(float inset) => new(inset, inset, inset, inset);

    /// <summary>
    /// Y points up, so Bottom shifts the origin. Margins larger than the rectangle give a size of
    /// zero, not a negative one.
    /// </summary>
    public Rect Shrink(Rect rect) => new(
        rect.X + Left,
        rect.Y + Bottom,
        MathF.Max(0, rect.Width - Horizontal),
        MathF.Max(0, rect.Height - Vertical));
}
