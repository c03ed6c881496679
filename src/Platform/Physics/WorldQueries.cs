/*
 * Brings the simulation up to date, lets the physics world offer candidate fixtures, then filters
 * them by layer and reports each collider once. Raycast gathers into a list reused between calls,
 * so calls must not overlap. OverlapCircle appends to the caller's list without clearing it.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Skarvo.Platform.Physics;

/// <summary>Rays and overlap tests against the scene as it is now.</summary>
internal sealed class WorldQueries(Simulation simulation)
{
    /// <summary>
    /// Leaves the ray at full length; fixtures arrive in no set order, so stopping early could lose
    /// nearer ones.
    /// </summary>
    private const float KeepGoing = 1;

    private readonly List<RayHit> rayHits = [];

    public int Raycast(Vector2 from, Vector2 to, Span<RayHit> hits, LayerMask layers)
    {
        if (from == to)
            return 0;

        simulation.Sync();
        rayHits.Clear();
        simulation.World.RayCast(
            (fixture, point, normal, _) =>
            {
                var collider = Collider.Of(fixture);
                var distance = Vector2.Distance(from, point.ToEngine());
                if (!collider.IsTrigger && layers.Contains(collider.Node.Layer))
                    rayHits.Add(new RayHit(collider, point.ToEngine(), normal.ToEngine(), distance));
                return KeepGoing;
            },
            from.ToNative(),
            to.ToNative());

        var count = 0;
        // Sorted first because DistinctBy keeps the first it meets: a collider hit at 2 and 5
        // reports 2. A full span drops the farthest.
        foreach (var hit in rayHits.OrderBy(hit => hit.Distance).DistinctBy(hit => hit.Collider).Take(hits.Length))
            hits[count++] = hit;
        return count;
    }

    public void OverlapCircle(Vector2 centre, float radius, List<Collider> found, LayerMask layers)
    {
        simulation.Sync();
        var circle = new CircleShape(radius, density: 0);
        var pose = new Transform(centre.ToNative(), 0f);
        simulation.World.QueryAABB(
            fixture =>
            {
                var collider = Collider.Of(fixture);
                var other = fixture.Body.GetTransform();
                // The box query also offers corners: at radius 1, (0.9, 0.9) is inside the box but
                // 1.27 away, so the shapes are tested too.
                if (layers.Contains(collider.Node.Layer)
                    && !found.Contains(collider)
                    && Collision.TestOverlap(circle, 0, fixture.Shape, 0, ref pose, ref other))
                    found.Add(collider);
                return true;
            },
            new AABB(centre.ToNative(), 2 * radius, 2 * radius));
    }
}
