using Skarvo.Platform.Drawing;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Feedbacks;

/// <summary>The properties that motions change.</summary>
public static class Animate
{
    /// <summary>The local scale, the same along both axes.</summary>
    public static Animated<float> Scale(Node node) =>
        Number(node, nameof(Scale), () => node.LocalScale.X, scale => node.LocalScale = new Vector2(scale));

    /// <summary>The local position. A widget is moved by its <see cref="Offset"/> instead.</summary>
    public static Animated<Vector2> Position(Node node) =>
        Vector(node, nameof(Position), () => node.LocalPosition, position => node.LocalPosition = position);

    public static Animated<float> Rotation(Node node) =>
        Number(node, nameof(Rotation), () => node.LocalRotation, degrees => node.LocalRotation = degrees);

    /// <summary>A widget's anchored position; in a row or a column, its offset from its slot.</summary>
    public static Animated<Vector2> Offset(Component target)
    {
        var widget = target.Widget;
        return Vector(
            widget, nameof(Offset), () => widget.AnchoredPosition, offset => widget.AnchoredPosition = offset);
    }

    /// <summary>The opacity of a widget and everything in it.</summary>
    public static Animated<float> Alpha(Component target)
    {
        var widget = target.Widget;
        return Number(widget, nameof(Alpha), () => widget.Alpha, alpha => widget.Alpha = MathX.Clamp01(alpha));
    }

    public static Animated<Color> ColorOf(Graphic graphic) =>
        Tint(graphic, nameof(ColorOf), () => graphic.Color, color => graphic.Color = color);

    public static Animated<Color> ColorOf(Renderer renderer) =>
        Tint(renderer, nameof(ColorOf), () => renderer.Color, color => renderer.Color = color);

    public static Animated<float> Fill(FillableGraphic graphic) =>
        Number(graphic, nameof(Fill), () => graphic.FillAmount, share => graphic.FillAmount = share);

    /// <summary>Any number. Steps with the same target and name take over from one another.</summary>
    public static Animated<float> Number(object target, string name, Func<float> read, Action<float> write) =>
        new(new PropertyKey(target, name), read, write, float.Lerp);

    /// <inheritdoc cref="Number"/>
    public static Animated<Vector2> Vector(object target, string name, Func<Vector2> read, Action<Vector2> write) =>
        new(new PropertyKey(target, name), read, write, Vector2.Lerp);

    /// <inheritdoc cref="Number"/>
    public static Animated<Color> Tint(object target, string name, Func<Color> read, Action<Color> write) =>
        new(new PropertyKey(target, name), read, write, Color.Lerp);

    /// <summary>Swings to either side of the present value, ever less, and ends on it.</summary>
    public static Motion Shake(this Animated<float> property, float reach, float seconds, int swings = 6) =>
        new(new Shake<float>(property, rest => rest + reach, seconds, swings));

    /// <inheritdoc cref="Shake(Animated{float}, float, float, int)"/>
    public static Motion Shake(this Animated<Vector2> property, Vector2 reach, float seconds, int swings = 6) =>
        new(new Shake<Vector2>(property, rest => rest + reach, seconds, swings));
}
