namespace Skarvo.Platform.Drawing;

/// <summary>
/// A drawing made of filled polygons, lines and glows, painted in the order they were added. Give the colours in slot
/// colours to have a material paint them. Build it once; any number of renderers can then share it.
/// </summary>
/// <example><code>
/// var road = new Mesh()
///     .Glow(points, 0.8f, Material.GlowSlot.WithAlpha(0.5f))
///     .Stroke(points, 0.35f, Material.GlowSlot)
///     .Stroke(points, 0.15f, Material.BodySlot);
/// </code></example>
public sealed class Mesh
{
    private readonly List<IMeshPart> parts = [];

    public Rect Bounds { get; private set; }

    /// <summary>Fills a polygon, which may be concave.</summary>
    public Mesh Fill(IReadOnlyList<Vector2> outline, Color color) => Fill(outline, (0, color), (1, color));

    /// <summary>Fills a polygon with a gradient from its highest point to its lowest.</summary>
    public Mesh Fill(IReadOnlyList<Vector2> outline, Color top, Color bottom) =>
        Fill(outline, (outline.Min(point => point.Y), bottom), (outline.Max(point => point.Y), top));

    /// <summary>
    /// Fills a polygon with a gradient through colours at two or more heights, so that neighbours can share it.
    /// </summary>
    public Mesh Fill(IReadOnlyList<Vector2> outline, params (float Y, Color Color)[] stops) =>
        outline.Count < 3 ? this : Add(new FilledPolygon(outline, stops), outline, 0);

    /// <summary>
    /// Fills a polygon whose edges can be seen only along these chains of its points, where nothing covers them or
    /// hides them beyond the window. Only those are smoothed, and a smooth edge costs far more than the fill within.
    /// </summary>
    public Mesh Fill(IReadOnlyList<Vector2> outline, Vector2[][] shown, params (float Y, Color Color)[] stops) =>
        outline.Count < 3 ? this : Add(new FilledPolygon(outline, stops, shown), outline, 0);

    public Mesh Stroke(IReadOnlyList<Vector2> line, float width, Color color, LineEnds ends = LineEnds.Round) =>
        Add(Ribbon.Solid(line, width, color, ends), line, width);

    /// <summary>Light that has the colour on the line and fades to nothing at the radius.</summary>
    public Mesh Glow(IReadOnlyList<Vector2> line, float radius, Color color, LineEnds ends = LineEnds.Round) =>
        Add(Ribbon.Glow(line, radius, color, ends), line, 2 * radius);

    /// <summary>Light around a point, as a glow around a line fades, but round.</summary>
    public Mesh Glow(Vector2 centre, float radius, Color color) =>
        Add(new Light(centre, radius, color), [centre], radius);

    public Mesh Dots(IReadOnlyList<Vector2> centres, float diameter, Color color) =>
        Add(new Dots(centres, diameter, color), centres, diameter);

    internal void Draw(Painter painter, Color tint, Material? material)
    {
        foreach (var part in parts)
            part.Draw(painter, tint, material);
    }

    /// <summary>A rectangle that drawing the mesh paints opaquely, as some part of it does; null if none.</summary>
    internal Rect? OpaqueArea(Color tint, Material? material)
    {
        foreach (var part in parts)
        {
            if (part.OpaqueArea(tint, material) is { } area)
                return area;
        }

        return null;
    }

    private Mesh Add(IMeshPart part, IReadOnlyList<Vector2> points, float margin)
    {
        if (points.Count == 0)
            return this;

        var bounds = Rect.Enclosing([.. points]).Inflated(margin);
        Bounds = parts.Count == 0 ? bounds : Bounds.Union(bounds);
        parts.Add(part);
        return this;
    }
}
