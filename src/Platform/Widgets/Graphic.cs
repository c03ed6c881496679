using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Something that is drawn in a widget's rectangle, and may have a natural size. Disabled, it keeps its room.
/// </summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies every colour of the graphic. Controls show their state with it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the rectangle keeps the pointer from what lies under it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The tint with the opacity of the widgets around, for colours other than <see cref="Color"/>.</summary>
    private protected Color Shade { get; private set; }

    /// <summary>The natural width, or null if any will do. Call <c>InvalidateLayout</c> when it changes.</summary>
    public virtual float? PreferredWidth() => null;

    /// <summary>The natural height at a width, or null if any will do.</summary>
    public virtual float? PreferredHeight(float width) => null;

    internal void Render(Painter painter, Rect rect, float alpha)
    {
        Shade = Tint.WithAlpha(Tint.A * alpha);
        if (Shade.A > 0)
            Draw(painter, rect, Color * Shade);
    }

    /// <summary>What the graphic may draw on, given its rectangle: for most, just that.</summary>
    internal virtual Rect Extent(Rect rect) => rect;

    /// <summary>
    /// Bounds every pixel that the graphic may touch, given its rectangle, or null where that is not known. Unlike
    /// <see cref="Extent"/> it must never fall short, as a held picture is mended within it alone.
    /// </summary>
    internal virtual Rect? DrawnBounds(Rect rect) => null;

    /// <summary>How opaque the shape is, from 0 to 1, at a point inside its rectangle.</summary>
    internal virtual float CoverageAt(Rect rect, Vector2 point) => 1;

    /// <summary>
    /// Adds everything that the drawing depends on besides the rectangle, the opacity and the node's place, so that a
    /// picture of it is known to be current.
    /// </summary>
    internal virtual void AddLook(ref Fingerprint print)
    {
        print.AddIdentity(this);
        print.Add(Color);
        print.Add(Tint);
    }

    /// <summary>
    /// Adds what changes as the graphic moves within its rectangle, which a <see cref="Restless"/> widget leaves out.
    /// </summary>
    internal virtual void AddMotion(ref Fingerprint print)
    {
    }

    /// <summary>
    /// Draws in the node's space, y up, and leaves the canvas as it was. The colour is already shaded.
    /// </summary>
    internal virtual void Draw(Painter painter, Rect rect, Color color)
    {
    }
}
