using Game.Tracks.Geometry;

namespace Game.Tracks.Format;

/// <summary>Spreads gems evenly where a bike passes: over a road, or through the air.</summary>
internal static class GemRow
{
    /// <summary>The speed at which an unboosted bike leaves a ramp.</summary>
    public const float TopSpeed = 18.3f;

    private const float Fall = 26;

    /// <summary>A gem bobs upwards from its point, so the point lies a little under the frame's path.</summary>
    private const float HeightOverRoad = 0.75f;
    private const float HeightInFlight = 0.45f;

    public static IEnumerable<Vector2> Along(int count, Segment[] segments)
    {
        var spacing = segments.Sum(segment => segment.Length) / count;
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

    /// <param name="reach">How far along x the gems go.</param>
    public static IEnumerable<Vector2> InFlight(int count, Pose lip, float reach, float speed)
    {
        var velocity = speed * lip.Forward;
        var duration = reach / velocity.X;
        if (!(duration > 0 && float.IsFinite(duration)))
            throw new FormatException("the flight does not go that way");

        for (var gem = 1; gem <= count; gem++)
        {
            var time = duration * gem / count;
            var drop = Fall * time * time / 2;
            yield return lip.Position + HeightInFlight * lip.Up + velocity * time - drop * Vector2.UnitY;
        }
    }
}
