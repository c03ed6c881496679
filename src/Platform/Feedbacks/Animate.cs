namespace Skarvo.Platform.Feedbacks;

/// <summary>The properties that motions change.</summary>
public static class Animate
{
    /// <summary>The local scale, the same along both axes.</summary>
    public static Animated<float> Scale(Node node) =>
        Number(node, nameof(Scale), () => node.LocalScale.X, scale => node.LocalScale = new Vector2(scale));

    /// <summary>The local position. A widget is moved by its offset instead.</summary>
    public static Animated<Vector2> Position(Node node) =>
        Vector(node, nameof(Position), () => node.LocalPosition, position => node.LocalPosition = position);

    public static Animated<float> Rotation(Node node) =>
        Number(node, nameof(Rotation), () => node.LocalRotation, degrees => node.LocalRotation = degrees);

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
