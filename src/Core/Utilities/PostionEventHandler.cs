namespace Nolu.Utilities;

/// <summary>Passes a position on with an offset, and then the amount that came with it.</summary>
public sealed class PostionEventHandler(Vector2 offset = default) : Component
{
    public event Action<Vector2>? OnPosition;

    public event Action<int>? OnInt;

    public void SetPosition(Vector2 position) => OnPosition?.Invoke(position + offset);

    public void SetPosition(ScorePosition score)
    {
        SetPosition(score.position);
        OnInt?.Invoke(score.amount);
    }
}
