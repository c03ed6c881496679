namespace Skarvo.Platform.Physics;

/// <summary>The game's one physics world: its settings and the questions that can be put to it.</summary>
public static class PhysicsWorld
{
    private static Simulation? simulation;

    /// <summary>While false, bodies stand still, though the physics-step handlers still run.</summary>
    public static bool IsSimulating { get; set; } = true;

    public static Vector2 Gravity
    {
        get => Simulation.World.Gravity.ToEngine();
        set => Simulation.World.Gravity = value.ToNative();
    }

    /// <summary>Every body that is simulated, counting the fixed one of each collider without a rigid body.</summary>
    public static int BodyCount => simulation?.BodyCount ?? 0;

    /// <summary>The wall time spent in the solver since the game began. For benchmarks only.</summary>
    public static TimeSpan SolverTime => simulation?.SolverTime ?? TimeSpan.Zero;

    internal static Simulation Simulation => simulation ??= new Simulation();

    /// <summary>
    /// Says whether two layers meet, as solids and as triggers. At first every layer meets every other.
    /// </summary>
    public static void SetLayersCollide(int layer, int other, bool collide) =>
        Simulation.SetLayersCollide(layer, other, collide);

    /// <summary>Finds the solid colliders along a ray, nearest first, each once.</summary>
    /// <returns>
    /// How many of <paramref name="hits"/> were filled; the furthest are dropped when it is too short.
    /// </returns>
    public static int Raycast(
        Vector2 origin, Vector2 direction, float distance, Span<RayHit> hits, LayerMask? layers = null) =>
        Simulation.Queries.Raycast(origin, origin + direction.Normalized() * distance, hits, layers ?? LayerMask.All);

    /// <summary>Appends the colliders, triggers included, that a circle overlaps.</summary>
    public static void OverlapCircle(Vector2 centre, float radius, List<Collider> found, LayerMask? layers = null) =>
        Simulation.Queries.OverlapCircle(centre, radius, found, layers ?? LayerMask.All);

    internal static void Step()
    {
        if (IsSimulating)
            simulation?.Step();
        ReportContacts();
    }

    internal static void ReportContacts() => simulation?.Contacts.Report();
}
