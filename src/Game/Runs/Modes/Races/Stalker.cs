using System.Numerics;

namespace Game.Runs.Modes.Races;

/// <summary>How a <see cref="Stalker"/> closes in.</summary>
public enum MovementType
{
    Instant = 0,
    SmoothDamp = 1,
    MoveTowards = 2,
}

/// <summary>The parts of a stalker's goal that it leaves as they are.</summary>
[Flags]
public enum IgnoreComponent
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,

    /// <summary>Never below y 0.</summary>
    BelowY0 = 8,

    /// <summary>Never down.</summary>
    LowerY = 16,
}

/// <summary>Moves its node after every frame toward a target node, and says when it is there.</summary>
public sealed class Stalker : Component
{
    private Vector2 velocity;

    /// <summary>Raised every frame in which the target is within <see cref="Precision"/>.</summary>
    public event Action? OnDone;

    public Node? Target { get; private set; }

    /// <summary>Turned with the target.</summary>
    public Vector2 Offset { get; set; }

    public MovementType MovementType { get; set; } = MovementType.MoveTowards;

    /// <summary>Units a second; for smoothing, the inverse of the smoothing time.</summary>
    public float Speed { get; set; } = 3;

    public float Precision { get; set; } = 0.1f;

    public IgnoreComponent Ignore { get; set; }

    public Vector2 TargetPosition => Target?.Position ?? Vector2.Zero;

    public Vector2 OffsetPosition => Target is null ? Offset : Vector2.Transform(Offset, Matrix3x2Rotation(Target.Rotation));

    public Vector2 TargetOffsetPosition => TargetPosition + OffsetPosition;

    public void Stalk(Node target) => (Target, Enabled) = (target, true);

    public void StalkAtOnce(Node target)
    {
        Stalk(target);
        Once();
    }

    public void Once() => Node.Position = HandleIgnore(Node.Position, TargetOffsetPosition);

    public void Stop() => (Target, Enabled) = (null, false);

    public Vector2 HandleIgnore(Vector2 position, Vector2 moveTo)
    {
        var x = Ignore.HasFlag(IgnoreComponent.X) ? position.X : moveTo.X;
        var y = Ignore.HasFlag(IgnoreComponent.Y) ? position.Y
            : Ignore.HasFlag(IgnoreComponent.BelowY0) ? Math.Max(0, moveTo.Y)
            : Ignore.HasFlag(IgnoreComponent.LowerY) && position.Y > moveTo.Y ? position.Y
            : moveTo.Y;
        return new Vector2(x, y);
    }

    public void UpdateMovement()
    {
        if (Target is null)
            return;

        var goal = HandleIgnore(Node.Position, TargetOffsetPosition);
        if (MovementType == MovementType.Instant)
        {
            Node.Position = goal;
            return;
        }

        if (Vector2.Distance(Node.Position, goal) <= Precision)
        {
            OnDone?.Invoke();
            return;
        }

        Node.Position = MovementType switch
        {
            MovementType.MoveTowards => MoveTowards(Node.Position, goal, Speed * Time.Delta),
            MovementType.SmoothDamp => SmoothDamp(Node.Position, goal, 1 / Speed, Time.Delta),
            _ => throw new NotSupportedException($"Stalker does not have {MovementType} implemented"),
        };
    }

    protected override void OnAfterFrame() => UpdateMovement();

    private static Matrix3x2 Matrix3x2Rotation(float degrees) => Matrix3x2.CreateRotation(degrees * MathF.PI / 180);

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float most)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= most ? to : from + (to - from) / distance * most;
    }

    /// <summary>A critically damped spring, stable for any frame time.</summary>
    private Vector2 SmoothDamp(Vector2 from, Vector2 to, float smoothTime, float delta)
    {
        var omega = 2 / Math.Max(0.0001f, smoothTime);
        var x = omega * delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = from - to;
        var temp = (velocity + omega * change) * delta;
        velocity = (velocity - omega * temp) * decay;
        return to + (change + temp) * decay;
    }
}
