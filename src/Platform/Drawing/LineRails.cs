namespace Skarvo.Platform.Drawing;

/// <summary>Finds the two sides of a line: its points, each with the offset that leads one unit away from it.</summary>
internal static class LineRails
{
    // In degrees: the outside of a sharper corner is rounded, and an end is rounded in steps of this size.
    private const float RoundingStep = 20;

    // Corners are many and small, and without a GPU each triangle costs as much as a few hundred pixels.
    private const float CornerStep = 60;
    private const float LongestMitre = 2;
    private const float ShortestSegment = 1e-4f;

    public static List<(Vector2 Point, Vector2 Outward)>[] Around(IReadOnlyList<Vector2> line, LineEnds ends)
    {
        var closed = ends.HasFlag(LineEnds.Closed);
        var points = line
            .Where((point, i) => i == 0 || Vector2.Distance(point, line[i - 1]) > ShortestSegment).ToList();
        if (closed && points.Count > 1 && Vector2.Distance(points[0], points[^1]) <= ShortestSegment)
            points.RemoveAt(points.Count - 1);
        if (points.Count < 2)
            return [];

        var left = LeftOf(points, closed, ends.HasFlag(LineEnds.RoundEnd));
        points.Reverse();
        return [left, LeftOf(points, closed, ends.HasFlag(LineEnds.RoundStart))];
    }

    private static List<(Vector2, Vector2)> LeftOf(List<Vector2> points, bool closed, bool roundEnd)
    {
        List<(Vector2, Vector2)> rail = [];
        var last = points.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var before = Normal(i > 0 ? i - 1 : closed ? last : 0);
            var after = Normal(i < last || closed ? i : last - 1);
            var turn = MathX.DeltaAngle(before.Angle(), after.Angle());
            if (turn < -RoundingStep)
                AddFan(rail, points[i], before, turn, CornerStep);
            else
                rail.Add(
                    (points[i], before.Rotated(turn / 2) / MathF.Max(MathX.Direction(turn / 2).X, 1 / LongestMitre)));
        }

        if (closed)
            rail.Add(rail[0]);
        else if (roundEnd)
            AddFan(rail, points[last], Normal(last - 1), -180, RoundingStep);
        return rail;

        Vector2 Normal(int segment) =>
            Vector2.Normalize(points[(segment + 1) % points.Count] - points[segment]).Perpendicular();
    }

    private static void AddFan(List<(Vector2, Vector2)> rail, Vector2 point, Vector2 from, float turn, float stepSize)
    {
        var steps = (int)MathF.Ceiling(-turn / stepSize);
        for (var step = 0; step <= steps; step++)
            rail.Add((point, from.Rotated(turn * step / steps)));
    }
}
