namespace Game.Motorbike.Effects;

/// <summary>One request for a one-shot effect, at a world position.</summary>
public readonly record struct SingleShotData(Vector2 Position)
{
    public float Scale { get; init; } = 1;

    public Color Color { get; init; } = Color.White;
}
