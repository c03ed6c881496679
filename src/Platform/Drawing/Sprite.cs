using System.Collections.Concurrent;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Hosting;
using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// A picture made from SVG, sharp at any size. The SVG's origin is its pivot, and 100 of its units make one world
/// unit. Art that is all white is a mask: it simply takes the colour it is drawn in.
/// </summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    private const string Inline = "inline art";

    // A blur is as good as gone at this many standard deviations.
    private const float GlowReach = 2.5f;

    [ProcessWide]
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    [ProcessWide]
    private static readonly ConcurrentDictionary<string, Sprite> Parsed = [];

    private readonly Dictionary<float, Sprite> glows = [];
    private readonly Dictionary<Rect, Sprite> slices = [];
    private readonly SvgArt art;
    private readonly SKRect region;

    private Sprite(string name, SvgArt art, SKRect region, float glowRadius = 0)
    {
        Name = name;
        this.art = art;
        this.region = region;
        var frame = SKRect.Inflate(region, glowRadius, glowRadius);
        Bounds = Rect.FromCorners(
            new Vector2(frame.Left, -frame.Bottom) / PixelsPerUnit,
            new Vector2(frame.Right, -frame.Top) / PixelsPerUnit);
        Rasters = new SpriteRasters(art, region, frame, glowRadius / GlowReach, RasterCache.Shared);
    }

    public string Name { get; }

    /// <summary>In world units around the pivot, y up.</summary>
    public Rect Bounds { get; }

    /// <summary>In the SVG's own units, which is its natural size in the UI.</summary>
    public Vector2 Size => Bounds.Size * PixelsPerUnit;

    /// <summary>Where the pivot is, from (0, 0) at the bottom left corner to (1, 1) at the top right.</summary>
    public Vector2 Pivot => -Bounds.Min / Bounds.Size;

    internal SpriteRasters Rasters { get; }

    /// <summary>The bytes of pixels that all sprites keep now, within a budget of the drawing thread's.</summary>
    public static long RasterBytes => RasterCache.Shared.Bytes;

    /// <summary>The bytes of sprites' images kept with their colours painted in, within a budget of their own.</summary>
    public static long PaintedBytes => RasterCache.Painted.Bytes;

    /// <summary>The picture of that name: "bikes/skarvo" is content/art/bikes/skarvo.svg. Any thread may ask.</summary>
    public static Sprite Load(string name) =>
        Loaded.GetOrAdd(name, static name => Create(name, ReadArt(name)));

    /// <summary>Lets an authored file give a sprite by its name.</summary>
    public static Sprite Parse(string name) => Load(name);

    public static bool Exists(string name) => ContentLoader.Exists(PathOf(name));

    /// <summary>The same text always gives the same sprite.</summary>
    public static Sprite FromSvg(string svg) =>
        Parsed.GetOrAdd(svg, static svg => Create(Inline, new SvgArt(Inline, svg)));

    /// <summary>
    /// A mask of the soft light around this picture, with the same pivot and larger by the radius on every side.
    /// </summary>
    /// <param name="radius">In the SVG's own units.</param>
    public Sprite Glow(float radius)
    {
        if (!glows.TryGetValue(radius, out var glow))
            glows[radius] = glow = new Sprite(Name, art, region, radius);
        return glow;
    }

    /// <summary>The piece within a part of <see cref="Bounds"/>. It keeps the pivot of the whole.</summary>
    public Sprite Slice(Rect part)
    {
        if (slices.TryGetValue(part, out var slice))
            return slice;

        var (min, max) = (part.Min * PixelsPerUnit, part.Max * PixelsPerUnit);
        return slices[part] = new Sprite(Name, art, new SKRect(min.X, -max.Y, max.X, -min.Y));
    }

    public override string ToString() => Name;

    /// <summary>A document of the caller's own, which no other thread draws.</summary>
    internal static SvgArt ReadArt(string name) => new(PathOf(name), ContentLoader.ReadText(PathOf(name)));

    private static string PathOf(string name) => $"art/{name}.svg";

    private static Sprite Create(string name, SvgArt art) => new(name, art, art.ViewBox);
}
