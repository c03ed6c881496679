namespace Game.Motorbike.Music;

/// <summary>Drifts its node along the chosen axes of its own, each at the same speed.</summary>
public sealed class MoveScript(float speed) : Component
{
    public bool ForwardX { get; init; }
    public bool ForwardY { get; init; }
    public bool ForwardZ { get; init; }

    protected override void OnUpdate()
    {
        var step = speed * Time.Delta;
        Node.Position += step * ((ForwardX ? Node.Right : Vector2.Zero) + (ForwardY ? Node.Up : Vector2.Zero));
        Node.LocalDepth += ForwardZ ? step : 0;
    }
}
