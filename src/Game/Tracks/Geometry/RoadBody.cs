namespace Game.Tracks.Geometry;

/// <summary>The bare mass under a surface: a cliff down to the floor, or the thin slab of a floating road.</summary>
public sealed record RoadBody(Pose[] Surface, bool Floating)
{
    public const float SlabThickness = 0.6f;

    /// <summary>
    /// How far the lethal edge keeps from the surface and its lips: more than a wheel's trigger reaches.
    /// </summary>
    private const float Clearance = 0.35f;

    /// <summary>The closed shape that is drawn.</summary>
    public Vector2[] Outline()
    {
        var top = Surface.Select(point => point.Position);
        if (Floating)
            return [.. top, .. Underside().Reverse()];

        return [.. top, OnFloor(Surface[^1].Position), OnFloor(Surface[0].Position)];
    }

    /// <summary>
    /// The open chain that a bike can crash into: the sides and bottom, since the surface covers the top.
    /// </summary>
    public Vector2[] Hull()
    {
        var (first, last) = (Surface[0], Surface[^1]);
        if (Floating)
        {
            var start = first.Position + Clearance * (first.Forward - first.Up);
            var end = last.Position - Clearance * (last.Forward + last.Up);
            var inner = Underside().Where(point =>
                Vector2.Distance(point, first.Position) > 2 * SlabThickness
                && Vector2.Distance(point, last.Position) > 2 * SlabThickness);
            var depth = SlabThickness - Clearance;
            return [start, start - depth * first.Up, .. inner, end - depth * last.Up, end];
        }

        var left = WallTop(first, Clearance);
        var right = WallTop(last, -Clearance);
        return [left, OnFloor(left), OnFloor(right), right];
    }

    private IEnumerable<Vector2> Underside() => Surface.Select(point => point.Position - SlabThickness * point.Up);

    /// <summary>The highest point of a wall set in from the lip that is still clear of the surface above it.</summary>
    private Vector2 WallTop(Pose lip, float inset)
    {
        var top = lip.Position + new Vector2(inset, -Clearance);
        while (top.Y > TrackHeights.Floor + 2 * Clearance && !IsClearBelowSurface(top))
            top.Y -= Clearance / 2;

        return top;
    }

    private bool IsClearBelowSurface(Vector2 point)
    {
        var nearest = Surface.MinBy(pose => Vector2.DistanceSquared(pose.Position, point));
        return Vector2.Dot(nearest.Position - point, nearest.Up) >= Clearance;
    }

    private static Vector2 OnFloor(Vector2 point) => point with { Y = TrackHeights.Floor };
}
