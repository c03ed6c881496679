using Game.Motorbike;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;

namespace Game.Runs.Modes.Pursuits;

/// <summary>Where the bike was at a moment of the run, for a chase vehicle to pass through later.</summary>
public readonly record struct TimedWaypoint(Vector2 Position, float Rotation, float Time);

/// <summary>
/// A vehicle on the bike's trail: it records where the bike goes and follows the same path some seconds behind. A boost
/// shortens that delay. Touching the bike is what fills the busted bar.
/// </summary>
public sealed class PursuitVehicle : Component
{
    public const float RecordFrequency = 0.05f;

    private static readonly Vector2 Size = new(3.2f, 1.4f);

    private readonly List<TimedWaypoint> waypoints = [];
    private Node? target;
    private Bike? playerBike;
    private float timer;
    private float clock;
    private float recordTimer;
    private bool canPursue;
    private Routine? boostRoutine;

    public PursuitVehicle(Sprite? sprite)
    {
        Node.Layer = SkarvoLayers.KillArea;
        Node.AddChild(new SpriteRenderer(sprite) { SortingOrder = 30 });
        var area = Node.Add(PolygonCollider.Box(Size));
        area.IsTrigger = true;
        area.TriggerEntered += contact => PlayerCollision += IsBike(contact.Other) ? 1 : 0;
        area.TriggerExited += contact => PlayerCollision = Math.Max(0, PlayerCollision - (IsBike(contact.Other) ? 1 : 0));
    }

    /// <summary>How many of the bike's colliders touch it: one leaving while another still touches is no escape.</summary>
    public int PlayerCollision { get; private set; }

    /// <summary>Seconds that it trails the bike by.</summary>
    public float Delay { get; private set; }

    public bool HasStarted { get; private set; }

    public bool CanPursue => canPursue;

    /// <summary>A new vehicle at the world's origin, under the node given.</summary>
    public static PursuitVehicle SpawnPursuitVehicle(Node parent, Sprite? sprite) => parent.AddChild(new PursuitVehicle(sprite));

    /// <summary>It takes up the chase once the run has started, or the screen is touched.</summary>
    public void Initialize(Node bikeBody, float delay)
    {
        (target, Delay) = (bikeBody, delay);
        StartRoutine(WaitForRun());
    }

    public void DisableVehicle() => canPursue = false;

    /// <summary>Closes in over the seconds given, by a share of its delay. A boost under way stops where it is.</summary>
    public void BoostFollower(float percentage, float duration)
    {
        if (!HasStarted)
            return;

        boostRoutine?.Stop();
        boostRoutine = StartRoutine(Boost(Delay, Delay * (1 - percentage), duration));
    }

    protected override void OnUpdate()
    {
        // A chaser whose bike is gone stands where it is.
        if (!canPursue || target is null || playerBike is not { IsLoaded: true, IsDead: false })
            return;

        clock += Time.Delta;
        timer += Time.Delta;
        if (timer < Delay && !HasStarted)
            return;

        HasStarted = true;
        recordTimer += Time.Delta;
        if (recordTimer >= RecordFrequency)
        {
            waypoints.Add(new TimedWaypoint(target.Position, target.Rotation, clock));
            recordTimer = 0;
        }

        Follow(clock - Delay);
    }

    private static bool IsBike(Collider collider) => collider.Node.GetInParents<Bike>() is not null;

    private IEnumerator<Wait> WaitForRun()
    {
        var gameplay = GameplayController.Instance;
        yield return Wait.Until(() => gameplay.HasRunStarted || GameplayController.TouchCount > 0);
        playerBike = gameplay.BikeHandler.HasBike ? gameplay.BikeHandler.Bike : null;
        target = playerBike?.BodyTransform ?? target;
        canPursue = true;
    }

    private void Follow(float time)
    {
        if (waypoints.Count < 2 || time < waypoints[0].Time)
            return;

        var next = waypoints.FindIndex(1, waypoint => waypoint.Time >= time);
        if (next < 0)
        {
            (Node.Position, Node.Rotation) = (waypoints[^1].Position, waypoints[^1].Rotation);
            return;
        }

        var (from, to) = (waypoints[next - 1], waypoints[next]);
        var share = to.Time > from.Time ? Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1) : 0;
        Node.Position = Vector2.Lerp(from.Position, to.Position, share);
        Node.Rotation = MathX.LerpAngle(from.Rotation, to.Rotation, share);
        waypoints.RemoveRange(0, next - 1);
    }

    private IEnumerator<Wait> Boost(float from, float to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            Delay = MathX.Lerp(from, to, Math.Clamp(elapsed / duration, 0, 1));
            yield return Wait.Frame;
        }

        Delay = to;
    }
}
