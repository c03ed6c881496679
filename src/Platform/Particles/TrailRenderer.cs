/*
 * Keeps the node's recent places in a ring and draws them as one triangle mesh. After each frame,
 * OnAfterFrame adds a point if the node has gone far enough and drops those older than the
 * duration. Draw rebuilds the corners from these points, starting at the interpolated tip and
 * ending at the oldest. The number of sections is fixed, so a single index list serves every
 * trail.
 */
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
    /// <summary>
    /// Static fields are initialised in the order written, so this must stay after HeadAngles and
    /// before Triangles. The one added is the section at the tip: 3 + 1 + 48 = 52.
    /// </summary>
    private static readonly int SectionCount = HeadAngles.Length + 1 + MostPoints;
    private static readonly ushort[] Triangles =
    [
        .. Enumerable.Range(0, (SectionCount - 1) * SectionCorners)
            .Where(corner => corner % SectionCorners < SectionCorners - 1)
            .SelectMany(corner => new[] { 0, 1, SectionCorners, 1, SectionCorners + 1, SectionCorners }
                .Select(step => (ushort)(corner + step))),
    ];

    private readonly TrailSettings settings;

    // A ring, so that a frame's new point costs no shift of the others: the newest is at the head.
    private readonly (Vector2 Position, double Time)[] points = new (Vector2, double)[MostPoints];
    private int head;
    private int count;
    private SKPoint[]? corners;
    private SKColor[]? colors;

    public TrailRenderer(TrailSettings settings)
    {
        this.settings = settings;
        SortingOrder = settings.sortingOrder;
    }

    public int PointCount => count;

    internal override bool DrawsInWorldSpace => true;

    /// <summary>
    /// A longer step than LongestSegment clears the trail, so no point is farther from the node
    /// than count such steps: with 3 points, 12 units.
    /// </summary>
    internal override Rect? DrawnBounds => count < 2
        ? null
        : Rect.Around(Node.Position, new Vector2(2 * LongestSegment * count));

    public void Clear() => count = 0;

    internal override void Draw(Painter painter)
    {
        corners ??= new SKPoint[SectionCount * SectionCorners];
        colors ??= new SKColor[corners.Length];

        // Between two frames the head has not yet reached the newest point.
        var tip = ShownAt(painter.Interpolation).Translation;
        var now = Time.Seconds - (1 - painter.Interpolation) * Time.Delta;
        var first = Point(0).Time >= now ? 1 : 0;
        var forward = (tip - Point(Math.Min(first + 1, count - 1)).Position).Normalized();
        var (section, radius) = (0, settings.width.Evaluate(0) / 2);
        var pixel = 1 / painter.PixelsPerUnit.Y;
        // The cap narrows from full width at the tip to nothing one radius ahead: at 60 degrees a
        // section lies half a radius ahead and is about 0.87 of a radius to each side.
        foreach (var angle in HeadAngles)
        {
            var rim = MathX.Direction(angle) * radius;
            SetSection(section++, tip + forward * rim.X, forward, rim.Y, 0, pixel);
        }

        SetSection(section++, tip, forward, radius, 0, pixel);
        for (var i = first; section < SectionCount; i++)
        {
            // Sections left over once the points run out repeat the oldest one, and their
            // triangles have no area.
            var index = Math.Min(i, count - 1);
            var age = MathX.Clamp01((float)(now - Point(index).Time) / settings.duration);
            var along = Point(Math.Max(index - 1, 0)).Position - Point(Math.Min(index + 1, count - 1)).Position;
            SetSection(
                section++, Point(index).Position, along.Normalized(), settings.width.Evaluate(age) / 2, age, pixel);
        }

        var paint = painter.PaintFor(Color, Material);
        painter.Canvas.DrawVertices(SKVertexMode.Triangles, corners, null, colors, SKBlendMode.Dst, Triangles, paint);
    }

    protected internal override void OnAfterFrame()
    {
        var position = ShownAt(1).Translation;
        // An empty trail counts as having moved just far enough, so its first point is laid at
        // once.
        var distance = count > 0 ? Vector2.Distance(position, Point(0).Position) : ShortestSegment;
        // After a jump the point added below begins a new trail, so no ribbon spans the gap.
        if (distance > LongestSegment)
            Clear();
        if (distance >= ShortestSegment)
        {
            // With the ring full, the newest takes the place of the oldest.
            head = (head + MostPoints - 1) % MostPoints;
            points[head] = (position, Time.Seconds);
            count = Math.Min(count + 1, MostPoints);
        }

        // Points are stored in order of time, so the loop can stop at the first from the old end
        // that is still young enough.
        while (count > 0 && Time.Seconds - Point(count - 1).Time > settings.duration)
            count--;
    }

    /// <param name="place">0 for the newest point, up to <see cref="PointCount"/> less one for the oldest.</param>
    private (Vector2 Position, double Time) Point(int place) => points[(head + place) % MostPoints];

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private void SetSection(int section, Vector2 centre, Vector2 forward, float radius, float age, float pixel)
    {
        var color = settings.colors.Evaluate(age).ToSkia();
        // The edge fades over one pixel centred on the radius: with radius 0.15 and pixel 0.02,
        // from opaque at 0.14 to clear at 0.16.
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
