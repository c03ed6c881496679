using System.Collections.Concurrent;
using HarfBuzzSharp;
using Skarvo.Platform.Hosting;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Skarvo.Platform.Typography;

/// <summary>One font file and the measures of its letters, as shares of the type size. Loaded at first use.</summary>
internal sealed class Typeface
{
    /// <summary>How high capitals stand. Lines are centred on them, which is what looks centred in a button.</summary>
    public const float CapHeight = 0.711f;

    [ProcessWide]
    private static readonly ConcurrentDictionary<FontFace, Typeface> Loaded = [];

    // A text is set letter by letter, so pairs must not merge.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    private readonly Dictionary<(ushort, ushort), float> kernings = [];
    private readonly Font shaper;
    private readonly SKFont font;
    private readonly float unitsPerEm;

    private Typeface(FontFace cut)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{cut}.ttf");
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing.");
        font = new SKFont(typeface)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
        };

        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        unitsPerEm = face.UnitsPerEm;
    }

    public static Typeface Of(FontFace cut) => Loaded.GetOrAdd(cut, static cut => new Typeface(cut));

    /// <returns>Zero, the glyph of a missing letter, when the font lacks it.</returns>
    public ushort GlyphOf(int codePoint) =>
        shaper.TryGetNominalGlyph(codePoint, out var glyph) ? (ushort)glyph : default;

    public float Advance(ushort glyph) => shaper.GetHorizontalGlyphAdvance(glyph) / unitsPerEm;

    public float Kerning(in Glyph left, in Glyph right)
    {
        if (kernings.TryGetValue((left.Id, right.Id), out var kerning))
            return kerning;

        using var buffer = new Buffer();
        buffer.AddUtf32([left.CodePoint, right.CodePoint]);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);
        kerning = buffer.Length == 2 ? buffer.GetGlyphPositionSpan()[0].XAdvance / unitsPerEm - Advance(left.Id) : 0;
        return kernings[(left.Id, right.Id)] = kerning;
    }

    /// <summary>The shared font at a size, good until the next call.</summary>
    public SKFont Sized(float size)
    {
        font.Size = size;
        return font;
    }
}
