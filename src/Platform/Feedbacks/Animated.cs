namespace Skarvo.Platform.Feedbacks;

/// <summary>A property that motions can change. <see cref="Animate"/> has the usual ones.</summary>
public sealed class Animated<T>
    where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;

    internal Animated(PropertyKey key, Func<T> read, Action<T> write, Func<T, T, float, T> blend)
    {
        Key = key;
        this.read = read;
        this.write = write;
        Blend = blend;
    }

    public T Value
    {
        get => read();
        set => write(value);
    }

    internal PropertyKey Key { get; }

    /// <summary>Interpolates without clamping, so that an ease may overshoot.</summary>
    internal Func<T, T, float, T> Blend { get; }

    /// <summary>Goes from wherever the property is when the step begins.</summary>
    public Motion To(T target, float seconds, Ease ease = Ease.OutQuad) =>
        new(new Tween<T>(this, target, seconds, ease));

    public Motion FromTo(T start, T target, float seconds, Ease ease = Ease.OutQuad) =>
        new(new Tween<T>(this, target, seconds, ease) { Start = start });

    public Motion Set(T value) => To(value, 0);
}
