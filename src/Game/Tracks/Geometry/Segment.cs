namespace Game.Tracks.Geometry;

/// <summary>
/// An arc that turns by <paramref name="Turn"/> degrees over its length; a line when it does not turn.
/// </summary>
public readonly record struct Segment(Pose Start, float Length, float Turn = 0)
{
    private const float DegreesPerEdge = 3;
    private const float NoTurn = 0.01f;

    public Pose End => At(1);

    /// <summary>Infinite for a line.</summary>
    public float Radius => Length / Math.Abs(float.DegreesToRadians(Turn));

    /// <summary>How many straight edges stand in for the segment without a wheel noticing.</summary>
    public int EdgeCount => Math.Max(1, (int)MathF.Ceiling(Math.Abs(Turn) / DegreesPerEdge));

    public static Segment Arc(Pose start, float turn, float radius) =>
        new(start, Math.Abs(float.DegreesToRadians(turn)) * radius, turn);

    /// <summary>The two arcs that lead from one pose to another without a kink.</summary>
    public static (Segment First, Segment Second) Between(Pose from, Pose to)
    {
        var chord = to.Position - from.Position;
        var along = Vector2.Dot(chord, from.Forward + to.Forward);
        var spread = 2 * (1 - Vector2.Dot(from.Forward, to.Forward));

        // Both arcs get tangents of this one length; it is the positive root of a quadratic.
        var tangent = chord.LengthSquared() / (along + MathF.Sqrt(along * along + spread * chord.LengthSquared()));
        var joint = (from.Position + to.Position + tangent * (from.Forward - to.Forward)) / 2;
        var first = Through(from, joint);
        return (first, Through(first.End, to.Position));
    }

    public Pose At(float fraction)
    {
        var turn = Turn * fraction;
        var chord = Length * fraction * ChordRatio(turn);
        return new Pose(Start.Position + chord * Pose.Direction(Start.Heading + turn / 2), Start.Heading + turn);
    }

    private static Segment Through(Pose start, Vector2 end)
    {
        var chord = end - start.Position;
        var turn = 2 * float.RadiansToDegrees(
            MathF.Atan2(Vector2.Dot(chord, start.Up), Vector2.Dot(chord, start.Forward)));
        return new Segment(start, chord.Length() / ChordRatio(turn), turn);
    }

    private static float ChordRatio(float turn)
    {
        var half = float.DegreesToRadians(turn) / 2;
        return Math.Abs(turn) < NoTurn ? 1 : MathF.Sin(half) / half;
    }
}
