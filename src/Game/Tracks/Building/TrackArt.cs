using Game.Tracks.Geometry;
using Game.Tracks.Levels;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;

namespace Game.Tracks.Building;

/// <summary>How the parts of a track look. Slot colours take the theme's; boosts are amber in every theme.</summary>
[ProcessWide]
internal static class TrackArt
{
    public const float SpikeWidth = 1;
    public const float SpikeHeight = 1.55f;

    private const float LineWidth = 0.24f;
    private const float CoreWidth = 0.11f;
    private const float GlowRadius = 0.85f;
    private const float OutlineWidth = 0.085f;
    private const float OutlineGlowRadius = 0.45f;

    private const float BraceSpacing = 0.6f;
    private const float PivotRadius = 0.3f;

    /// <summary>The height above the floor at which a cliff has its full light.</summary>
    private const float CliffShadeHeight = 8;

    // Each shape takes four draw calls, and a pit of single spikes would double the cost of a frame.
    private const int SpikesPerShape = 16;

    private static readonly Color Amber = Color.Rgb(0xffb02e);
    private static readonly Color HazardShade = Color.Lerp(Color.Black, Material.GlowSlot, 0.27f);

    /// <summary>A moving road is given the gems' colours. This mix leaves out their green.</summary>
    private static readonly Color Steel = Material.AlternativeSlot with { R = 0.66f };

    private static readonly Color LitGround = Material.AlternativeSlot;
    private static readonly Color DarkGround = Color.Lerp(Material.BodySlot, LitGround, 0.15f);

    public static Mesh BoostArrow { get; } = Neon([new(-0.2f, 0.3f), new(0.2f, 0), new(-0.2f, -0.3f)], Amber, 0.13f);

    /// <summary>A pennant on a pole, behind a bike whose frame is at the origin.</summary>
    public static Mesh Checkpoint { get; } = new Mesh()
        .Stroke([new(-2, -0.6f), new(-2, 2.4f)], OutlineWidth, Material.GlowSlot.WithAlpha(0.8f))
        .Fill([new(-2, 2.4f), new(-0.9f, 2), new(-2, 1.6f)], Material.GlowSlot.WithAlpha(0.8f));

    public static Mesh FinishPosts { get; } =
        Posts(FinishLine.Columns * FinishLine.Square / 2, FinishLine.Rows * FinishLine.Square);

    public static Mesh LabelGlow { get; } =
        new Mesh().Glow([new(-1, 0), new(1, 0)], 1.6f, Material.GlowSlot.WithAlpha(0.3f));

    /// <summary>A tick above a label at the origin.</summary>
    public static Mesh Tick { get; } =
        Neon([new(-0.5f, 1.4f), new(-0.15f, 1), new(0.55f, 1.8f)], Material.GlowSlot, 0.2f);

    /// <summary>A thin pole with a head that points down at its foot.</summary>
    public static Mesh Signpost(float height) => new Mesh()
        .Stroke([Vector2.Zero, new(0, height - 0.7f)], OutlineWidth / 2, Material.GlowSlot.WithAlpha(0.7f))
        .Fill([new(-0.4f, height), new(0.4f, height), new(0, height - 0.55f)], Material.BodySlot);

    public static Mesh Road(Vector2[] line, LineEnds ends) => new Mesh()
        .Glow(line, GlowRadius, Material.GlowSlot.WithAlpha(0.55f), ends)
        .Stroke(line, LineWidth, Material.GlowSlot, ends)
        .Stroke(line, CoreWidth, Material.BodySlot, ends);

    /// <summary>A road that moves or gives way: a steel girder, which looks like nothing else in any theme.</summary>
    public static Mesh Girder(Road road, Vector2 origin)
    {
        var braces = 2 * Math.Max(1, MathX.RoundToInt(road.Length / BraceSpacing / 2));
        Vector2[] top = [.. road.Points.Select(point => point.Position - origin)];
        Vector2[] lattice = [.. Enumerable.Range(0, braces + 1).Select(Joint)];
        return new Mesh()
            .Stroke(lattice, OutlineWidth, Steel.WithAlpha(0.8f))
            .Stroke([.. lattice.Where((_, joint) => int.IsOddInteger(joint))], OutlineWidth, Steel)
            .Glow(top, OutlineGlowRadius, Steel.WithAlpha(0.45f))
            .Stroke(top, LineWidth, Steel)
            .Stroke(top, CoreWidth, Steel with { R = 1 });

        Vector2 Joint(int joint)
        {
            var place = road.At(road.Length * joint / braces);
            return place.Position - origin - joint % 2 * RoadBody.SlabThickness * place.Up;
        }
    }

    public static Mesh AddPivot(Mesh road) => road
        .Fill(Ring(PivotRadius, 16), Material.AlternativeSlot)
        .Stroke(Ring(PivotRadius, 16), CoreWidth, Steel, LineEnds.Closed);

    /// <summary>
    /// The shading goes by world height, so that neighbouring cliffs match. Only the sides are seen: the road covers
    /// the top, and the ground the foot.
    /// </summary>
    public static Mesh Cliff(Vector2[] outline) => new Mesh().Fill(
        outline,
        [[outline[^3], outline[^2]], [outline[^1], outline[0]]],
        (TrackHeights.Floor, DarkGround),
        (TrackHeights.Floor + CliffShadeHeight, LitGround));

    public static Mesh Slab(Vector2[] outline) => new Mesh().Fill(outline, DarkGround);

    /// <summary>
    /// White is all three slots at once: the lightest that ground gets, to show against the night sky.
    /// </summary>
    public static Mesh Block(Vector2[] outline) =>
        new Mesh().Fill(outline, LitGround, DarkGround).Stroke(outline, OutlineWidth, Color.White, LineEnds.Closed);

    public static Mesh BoostPad(float length) =>
        new Mesh().Glow([Vector2.Zero, new(length, 0)], GlowRadius / 2, Material.BodySlot.WithAlpha(0.5f));

    /// <summary>A row that stands on the x axis, with its middle at the origin.</summary>
    public static Mesh Spikes(float length)
    {
        var count = Math.Max(1, MathX.RoundToInt(length / SpikeWidth));
        var width = length / count;
        return Hazard(Enumerable.Range(0, count).Chunk(SpikesPerShape).Select(spikes => Enumerable
            .Range(2 * spikes[0], 2 * spikes.Length + 1)
            .Select(corner => new Vector2((corner * width - length) / 2, int.IsOddInteger(corner) ? SpikeHeight : 0))
            .Reverse()
            .ToArray()));
    }

    public static Mesh Saw(float radius)
    {
        const float ToothDepth = 0.4f;
        var teeth = Math.Max(8, MathX.RoundToInt(radius * 8));
        var pitch = 360f / teeth;
        Vector2[] blade =
        [
            .. Enumerable.Range(0, teeth).SelectMany(tooth => new[]
            {
                (radius - ToothDepth) * Pose.Direction(tooth * pitch),
                radius * Pose.Direction((tooth + 0.15f) * pitch),
            }),
        ];
        return Hazard([blade, Ring(radius / 4, 16)]);
    }

    /// <summary>One row of the finish line's squares and the light behind it, both white.</summary>
    public static (Mesh Squares, Mesh Light) FinishRow(bool isOdd)
    {
        const float Half = FinishLine.Square / 2;
        const float Edge = FinishLine.Columns * Half;
        var squares = new Mesh();
        for (var column = isOdd ? 1 : 0; column < FinishLine.Columns; column += 2)
        {
            var left = column * FinishLine.Square - Edge;
            var right = left + FinishLine.Square;
            squares.Fill([new(left, -Half), new(right, -Half), new(right, Half), new(left, Half)], Color.White);
        }

        return (squares, new Mesh().Glow([new(-Edge, 0), new(Edge, 0)], GlowRadius, Color.White.WithAlpha(0.5f)));
    }

    private static Mesh Hazard(IEnumerable<Vector2[]> shapes)
    {
        var mesh = new Mesh();
        var outlines = shapes.ToList();
        foreach (var outline in outlines)
            mesh.Glow(outline, OutlineGlowRadius, Material.GlowSlot.WithAlpha(0.3f), LineEnds.Closed);
        foreach (var outline in outlines)
            mesh.Fill(outline, HazardShade).Stroke(outline, OutlineWidth, Material.BodySlot, LineEnds.Closed);
        return mesh;
    }

    private static Mesh Neon(Vector2[] line, Color color, float width) =>
        new Mesh().Glow(line, OutlineGlowRadius, color.WithAlpha(0.3f)).Stroke(line, width, color);

    private static Mesh Posts(float x, float height) => new Mesh()
        .Stroke([new(-x, 0), new(-x, height)], OutlineWidth, Material.GlowSlot)
        .Stroke([new(x, 0), new(x, height)], OutlineWidth, Material.GlowSlot);

    private static Vector2[] Ring(float radius, int corners) =>
        [.. Enumerable.Range(0, corners).Select(corner => radius * Pose.Direction(corner * 360f / corners))];
}
