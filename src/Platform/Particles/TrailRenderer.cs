using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Particles;

/// <summary>A ribbon with a round head along the way that the node has just come.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int MostPoints = 48;
    private const float ShortestSegment = 0.1f;
    private const float LongestSegment = 4;

    // A section goes across the ribbon: a clear edge, two opaque corners and a clear edge.
    private const int SectionCorners = 4;

    private static readonly float[] HeadAngles = [0, 30, 60];
    private static readonly int SectionCount = HeadAngles.Length + 1 + MostPoints;
    private static readonly ushort[] Triangles =
    [
        .. Enumerable.Range(0, (SectionCount - 1) * SectionCorners)
            .Where(corner => corner % SectionCorners < SectionCorners - 1)
            .SelectMany(corner => new[] { 0, 1, SectionCorners, 1, SectionCorners + 1, SectionCorners }
                .Select(step => (ushort)(corner + step))),
    ];

    private readonly TrailSettings settings;

    // The newest comes first.
    private readonly List<(Vector2 Position, double Time)> points = [];
    private SKPoint[]? corners;
    private SKColor[]? colors;

    public TrailRenderer(TrailSettings settings)
    {
        this.settings = settings;
        SortingOrder = settings.sortingOrder;
    }

    public int PointCount => points.Count;

    internal override bool DrawsInWorldSpace => true;

    internal override Rect? DrawnBounds => points.Count < 2
        ? null
        : Rect.Around(Node.Position, new Vector2(2 * LongestSegment * points.Count));

    public void Clear() => points.Clear();

    internal override void Draw(Painter painter)
    {
        corners ??= new SKPoint[SectionCount * SectionCorners];
        colors ??= new SKColor[corners.Length];

        // Between two frames the head has not yet reached the newest point.
        var head = ShownAt(painter.Interpolation).Translation;
        var now = Time.Seconds - (1 - painter.Interpolation) * Time.Delta;
        var first = points[0].Time >= now ? 1 : 0;
        var forward = (head - points[Math.Min(first + 1, points.Count - 1)].Position).Normalized();
        var (section, radius) = (0, settings.width.Evaluate(0) / 2);
        var pixel = 1 / painter.PixelsPerUnit.Y;
        foreach (var angle in HeadAngles)
        {
            var rim = MathX.Direction(angle) * radius;
            SetSection(section++, head + forward * rim.X, forward, rim.Y, 0, pixel);
        }

        SetSection(section++, head, forward, radius, 0, pixel);
        for (var i = first; section < SectionCount; i++)
        {
            var index = Math.Min(i, points.Count - 1);
            var age = MathX.Clamp01((float)(now - points[index].Time) / settings.duration);
            var along =
                points[Math.Max(index - 1, 0)].Position - points[Math.Min(index + 1, points.Count - 1)].Position;
            SetSection(
                section++, points[index].Position, along.Normalized(), settings.width.Evaluate(age) / 2, age, pixel);
        }

        var paint = painter.PaintFor(Color, Material);
        painter.Canvas.DrawVertices(SKVertexMode.Triangles, corners, null, colors, SKBlendMode.Dst, Triangles, paint);
    }

    protected internal override void OnAfterFrame()
    {
        var position = ShownAt(1).Translation;
        var distance = points.Count > 0 ? Vector2.Distance(position, points[0].Position) : ShortestSegment;
        if (distance > LongestSegment)
            points.Clear();
        if (distance >= ShortestSegment)
            points.Insert(0, (position, Time.Seconds));

        while (points.Count > MostPoints
            || (points is [.., var oldest] && Time.Seconds - oldest.Time > settings.duration))
            points.RemoveAt(points.Count - 1);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private void SetSection(int section, Vector2 centre, Vector2 forward, float radius, float age, float pixel)
    {
        var color = settings.colors.Evaluate(age).ToSkia();
        var (inner, outer) = (Math.Max(radius - pixel / 2, 0), radius + pixel / 2);
        ReadOnlySpan<float> offsets = [-outer, -inner, inner, outer];
        var sectionCorners = corners.AsSpan(section * SectionCorners);
        var sectionColors = colors.AsSpan(section * SectionCorners);
        for (var i = 0; i < SectionCorners; i++)
        {
            sectionCorners[i] = (centre + forward.Perpendicular() * offsets[i]).ToSkia();
            sectionColors[i] = i is 0 or SectionCorners - 1 ? color.WithAlpha(0) : color;
        }
    }
}
