using Game.Tracks.Geometry;

namespace Game.Tracks.Format;

/// <summary>A number of gems to spread evenly where a bike passes: over a road, or through the air at a speed.</summary>
internal sealed record GemRow(int Count, float Speed)
{
    /// <summary>The speed at which an unboosted bike leaves a ramp.</summary>
    public const float TopSpeed = 17.8f;

    private const float Fall = 26;

    /// <summary>A gem bobs upwards from its point, so the point lies a little under the frame's path.</summary>
    private const float HeightOverRoad = 0.75f;
    private const float HeightInFlight = 0.45f;

    public IEnumerable<Vector2> Along(Segment[] segments)
    {
        var spacing = segments.Sum(segment => segment.Length) / Count;
        var next = spacing / 2;
        foreach (var segment in segments)
        {
            for (; next <= segment.Length; next += spacing)
            {
                var pose = segment.At(next / segment.Length);
                yield return pose.Position + HeightOverRoad * pose.Up;
            }

            next -= segment.Length;
        }
    }

    public IEnumerable<Vector2> InFlight(Pose lip, float landingX)
    {
        var velocity = Speed * lip.Forward;
        var duration = (landingX - lip.Position.X) / velocity.X;
        if (!(duration > 0 && float.IsFinite(duration)))
            throw new FormatException("gems cannot follow a flight that does not head for the landing");

        for (var gem = 1; gem <= Count; gem++)
        {
            var time = duration * gem / (Count + 1);
            yield return lip.Position + HeightInFlight * lip.Up + velocity * time - Vector2.UnitY * (Fall * time * time / 2);
        }
    }
}
