namespace Nolu.Animation;

/// <summary>Scrolls a repeating pattern, handing its offset to whatever draws it.</summary>
public sealed class AnimatedTextureOffset(Action<Vector2> setOffset) : Component
{
    // A whole number of repeats, which keeps the offset small enough to stay precise.
    private const float Wrap = 10;

    /// <summary>Repeats of the pattern a second.</summary>
    public Vector2 Speed { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    protected override void OnUpdate()
    {
        var moved = Offset + Speed * Time.Delta;
        setOffset(Offset = new Vector2(moved.X % Wrap, moved.Y % Wrap));
    }
}
