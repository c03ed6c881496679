/*
 * Draws the glyphs that a TextLayout has placed, first the pictures one by one and then the
 * letters as text blobs. Draw compares the layout's revision with the one its runs were built
 * from, and BuildRuns replaces them when the two differ. The text's colour is blended in while
 * drawing, so a fade needs no new runs. The blobs are disposed in Release, which also runs before
 * each rebuild.
 */
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;
using SkiaSharp;

namespace Skarvo.Platform.Typography;

/// <summary>
/// Draws a placed text. Letters of one font, size and colour go out as one run, kept until the text changes.
/// </summary>
internal sealed class TextPainter(TextLayout layout)
{
    /// <summary>
    /// Build hands over the finished blob and leaves the builder empty for the next run.
    /// </summary>
    [ProcessWide]
    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private int revision;

    /// <param name="topLeft">In the painter's current space.</param>
    /// <param name="unit">The length in that space of one unit of the layout's box.</param>
    public void Draw(Painter painter, Vector2 topLeft, float unit, Color color)
    {
        if (revision != layout.Revision)
            BuildRuns();

        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(topLeft.X, topLeft.Y);
        // Glyph positions are in the layout's units before shrinking, so its scale is applied
        // here.
        canvas.Scale(unit * layout.Scale);
        DrawPictures(painter, color);

        // Letters run from the top down.
        canvas.Scale(1, -1);
        foreach (var (blob, own) in runs)
        {
            var paint = painter.SolidPaint(Blend(own, color));
            paint.IsAntialias = true;
            canvas.DrawText(blob, 0, 0, paint);
        }

        canvas.Restore();
    }

    public void Release()
    {
        foreach (var (blob, _) in runs)
            blob.Dispose();

        runs.Clear();
        // The layout counts its placings from 1, so zero makes the next Draw after a placing
        // rebuild.
        revision = 0;
    }

    /// <summary>
    /// A tag's colour keeps its hue but fades with the text: alpha 0.5 in a text at 0.5 gives 0.25.
    /// </summary>
    private static Color Blend(Color? own, Color text) => own?.WithAlpha(own.Value.A * text.A) ?? text;

    private static bool GoTogether(in Glyph a, in Glyph b) =>
        a.Typeface == b.Typeface && a.Size == b.Size && a.Color == b.Color;

    private void DrawPictures(Painter painter, Color color)
    {
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.Picture is not { } picture)
                continue;

            // Up is positive here, before Draw flips the canvas, while positions count down from
            // the top. At size 100 and line height 1.2 the first baseline is at 95.55, so the
            // middle is 35.55 - 95.55 = -60, half way down the line.
            var middle = new Vector2(
                glyph.Position.X + glyph.Advance / 2, glyph.Size * Typeface.CapHeight / 2 - glyph.Position.Y);
            // The longer side becomes the glyph's size: 64 × 32 at size 20 is drawn as 20 × 10.
            var size = picture.Size * glyph.Size / MathF.Max(picture.Size.X, picture.Size.Y);
            painter.DrawSprite(picture, Rect.Around(middle, size), Blend(glyph.Color, color));
        }
    }

    private void BuildRuns()
    {
        // Must precede the next line, as it sets the revision to zero.
        Release();
        revision = layout.Revision;
        for (var rest = layout.Glyphs; !rest.IsEmpty;)
        {
            var count = 1;
            while (count < rest.Length && GoTogether(rest[0], rest[count]))
                count++;

            AddRun(rest[..count]);
            rest = rest[count..];
        }
    }

    private void AddRun(ReadOnlySpan<Glyph> glyphs)
    {
        // Pictures, gaps and line breaks have no typeface, and GoTogether keeps them out of runs
        // of letters.
        if (glyphs[0].Typeface is not { } typeface)
            return;

        // The sized font is shared and changes at the next call to Sized, so it is used at once.
        var run = Builder.AllocateRawPositionedRun(typeface.Sized(glyphs[0].Size), glyphs.Length);
        for (var i = 0; i < glyphs.Length; i++)
        {
            run.Glyphs[i] = glyphs[i].Id;
            run.Positions[i] = new SKPoint(glyphs[i].Position.X + glyphs[i].Inset, glyphs[i].Position.Y);
        }

        if (Builder.Build() is { } blob)
            runs.Add((blob, glyphs[0].Color));
    }
}
