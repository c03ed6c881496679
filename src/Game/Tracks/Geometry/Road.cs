using Game.Tracks.Format;

namespace Game.Tracks.Geometry;

/// <summary>One unbroken surface: everything the pen drew between two lifts.</summary>
public sealed class Road(MotionUse? motion)
{
    private const float TileLength = 8;
    private const float LongestEdge = 4;

    private readonly List<Pose> points = [];
    private readonly List<bool> floatingEdges = [];

    /// <summary>What moves the road, as one tile; none for a still road.</summary>
    public MotionUse? Motion => motion;

    public IReadOnlyList<Pose> Points => points;

    /// <summary>Along the surface.</summary>
    public float Length { get; private set; }

    public void Add(Segment segment, bool floating)
    {
        if (points.Count == 0)
            points.Add(segment.Start);

        var edges = Math.Max(segment.EdgeCount, (int)MathF.Ceiling(segment.Length / LongestEdge));
        for (var edge = 1; edge <= edges; edge++)
        {
            points.Add(segment.At((float)edge / edges));
            floatingEdges.Add(floating || motion is not null);
            Length += EdgeLength(points.Count - 1);
        }
    }

    /// <summary>The place on the surface so far from its beginning.</summary>
    public Pose At(float distance)
    {
        var end = 1;
        for (; end < points.Count - 1 && distance > EdgeLength(end); end++)
            distance -= EdgeLength(end);

        var place = Vector2.Lerp(points[end - 1].Position, points[end].Position, distance / EdgeLength(end));
        return points[end] with { Position = place };
    }

    /// <summary>Cuts the surface into tiles of about equal length. Neighbours share a point.</summary>
    public List<Vector2[]> SplitIntoTiles()
    {
        var tileLength = motion is null ? Length / MathF.Max(1, MathF.Round(Length / TileLength)) : float.MaxValue;
        var tiles = new List<Vector2[]>();
        var first = 0;
        var covered = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            covered += EdgeLength(i);
            if (i < points.Count - 1 && covered + EdgeLength(i + 1) / 2 < tileLength * (tiles.Count + 1))
                continue;

            tiles.Add([.. points[first..(i + 1)].Select(point => point.Position)]);
            first = i;
        }

        return tiles;
    }

    /// <summary>The bodies under the surface: one for each stretch that stands on the floor or floats.</summary>
    public List<RoadBody> Bodies()
    {
        var bodies = new List<RoadBody>();
        var first = 0;
        for (var edge = 0; edge < floatingEdges.Count; edge++)
        {
            if (edge + 1 < floatingEdges.Count && floatingEdges[edge + 1] == floatingEdges[edge])
                continue;

            bodies.Add(new RoadBody([.. points[first..(edge + 2)]], floatingEdges[edge]));
            first = edge + 1;
        }

        return bodies;
    }

    private float EdgeLength(int end) => Vector2.Distance(points[end - 1].Position, points[end].Position);
}
