/*
 * Turns an outline of three or more points into convex shapes for the solver. The split is made
 * once, in the outline's own space, and kept; CreateShapes only moves the kept pieces by the
 * matrix it is given, so placing the collider anew needs no new split.
 */
using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Skarvo.Platform.Physics;

/// <summary>A filled outline. It may be concave and wound either way, but must not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    // The solver cannot find the centre of anything smaller.
    private const float MinimumArea = 1e-5f;

    private List<Vertices>? convexPieces;

    public PolygonCollider(IEnumerable<Vector2> points)
    {
        Points = [.. points];
        ArgumentOutOfRangeException.ThrowIfLessThan(Points.Count, 3, nameof(points));
    }

    public IReadOnlyList<Vector2> Points { get; }

    public static PolygonCollider Box(Vector2 size, Vector2 centre = default)
    {
        var (min, max) = (centre - size / 2, centre + size / 2);
        return new PolygonCollider([min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)]);
    }

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 toBody)
    {
        foreach (var piece in convexPieces ??= Decompose())
        {
            var placed = new Vertices(piece.Count);
            foreach (var point in piece)
                placed.Add(Vector2.Transform(point.ToEngine(), toBody).ToNative());
            // Measured after the transform, so scale counts: a piece of 0.003 by 0.003 has an area
            // of 0.000009 and is left out.
            if (placed.GetArea() > MinimumArea)
                yield return new PolygonShape(placed, density: 1);
        }
    }

    private List<Vertices> Decompose()
    {
        var outline = new Vertices(Points.Select(point => point.ToNative()));
        // The convexity test and the ear clipping both expect this winding, so it has to be set
        // first.
        outline.ForceCounterClockWise();
        return outline.Count <= Settings.MaxPolygonVertices && outline.IsConvex()
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, discardAndFixInvalid: false);
    }
}
