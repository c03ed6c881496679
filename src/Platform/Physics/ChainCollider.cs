using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Skarvo.Platform.Physics;

/// <summary>
/// A line of straight edges, solid from both sides, that things slide along without catching at its corners. Chains
/// whose ends meet run on into each other just as smoothly. A chain has no mass and does not meet other chains.
/// </summary>
public sealed class ChainCollider : Collider
{
    private const float MinimumEdge = 0.005f;

    private readonly List<Vector2> points = [];

    /// <param name="outline">End on the first point to close a loop.</param>
    public ChainCollider(IEnumerable<Vector2> outline)
    {
        foreach (var point in outline)
        {
            if (points.Count == 0 || Vector2.Distance(points[^1], point) > MinimumEdge)
                points.Add(point);
        }

        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 2, nameof(outline));
        (First, Last) = (new ChainEnd(this, isFirst: true), new ChainEnd(this, isFirst: false));
    }

    public IReadOnlyList<Vector2> Points => points;

    private ChainEnd First { get; }
    private ChainEnd Last { get; }

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 toBody)
    {
        var placed = points.ConvertAll(point => Vector2.Transform(point, toBody).ToNative());
        for (var i = 0; i < placed.Count - 1; i++)
        {
            yield return new EdgeShape(placed[i], placed[i + 1])
            {
                HasVertex0 = i > 0,
                Vertex0 = placed[Math.Max(i - 1, 0)],
                HasVertex3 = i + 2 < placed.Count,
                Vertex3 = placed[Math.Min(i + 2, placed.Count - 1)],
            };
        }
    }

    // Its ends meet those of other chains in the world, wherever its body takes it.
    private protected override bool FollowsWorld => true;

    private protected override void OnPlaced()
    {
        PhysicsWorld.Simulation.Seams.Place(First);
        PhysicsWorld.Simulation.Seams.Place(Last);
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Simulation.Seams.Remove(First);
        PhysicsWorld.Simulation.Seams.Remove(Last);
        base.OnDisabled();
    }
}
