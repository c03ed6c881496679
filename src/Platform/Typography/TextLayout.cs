using System.Runtime.InteropServices;

namespace Skarvo.Platform.Typography;

/// <summary>A text broken into lines and placed in a box. The work is redone only when something has changed.</summary>
internal sealed class TextLayout
{
    private const float Slack = 0.5f;
    private const float ShrinkStep = 0.97f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];
    private readonly MarkupReader reader;
    private char[] characters = [];
    private int length;
    private bool isRead;
    private (Vector2 Box, TextAlign Align)? placedIn;
    private (float Width, Vector2 Extent)? measured;

    public TextLayout(TextStyle style)
    {
        reader = new MarkupReader(glyphs);
        Style = style;
    }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            isRead = false;
        }
    }

    public ReadOnlySpan<char> Text => characters.AsSpan(0, length);

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>By how much the placed text was shrunk to fit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The size of the placed text, after shrinking.</summary>
    public Vector2 Extent { get; private set; }

    public bool Overflows { get; private set; }

    private float SmallestScale => MathF.Min(1, Style.MinSize / Style.Size ?? 1);

    /// <summary>Counts the placings, so that what is derived from one knows when it is stale.</summary>
    public int Revision { get; private set; }

    /// <returns>Whether the text differs from the last.</returns>
    public bool SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Text))
            return false;

        if (text.Length > characters.Length)
            characters = new char[Math.Max(text.Length, 2 * characters.Length)];

        text.CopyTo(characters);
        length = text.Length;
        isRead = false;
        return true;
    }

    /// <summary>The room the text asks for at full size, given a width to wrap in.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        Read();
        if (measured?.Width != width)
            measured = (width, BreakLines(KeepsToOneLine(width) ? float.PositiveInfinity : width));

        return measured.Value.Extent;
    }

    /// <summary>Positions the glyphs for a box, in units that <see cref="Scale"/> turns into the box's.</summary>
    public void Place(Vector2 box, TextAlign align)
    {
        Read();
        if (placedIn == (box, align))
            return;

        placedIn = (box, align);
        Revision++;
        Fit(box);

        var share = (int)align / 2f;
        var top = 0f;
        foreach (var line in lines)
        {
            var height = line.Size * Style.LineHeight;
            var pen = new Vector2(
                (box.X / Scale - line.Width) * share, top + (height + line.Size * Typeface.CapHeight) / 2);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End])
            {
                glyph.Position = pen;
                pen.X += glyph.Advance;
            }

            top += height;
        }
    }

    /// <summary>The link at a point of the placed text, with y down from its top.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (var glyph in Glyphs)
        {
            var offset = point / Scale - glyph.Position;
            var fromMiddle = MathF.Abs(offset.Y + glyph.Size * Typeface.CapHeight / 2);
            if (offset.X >= 0 && offset.X < glyph.Advance && fromMiddle <= glyph.Size * Style.LineHeight / 2)
                return glyph.Link;
        }

        return null;
    }

    private void Read()
    {
        if (isRead)
            return;

        reader.Read(Text, Style);
        isRead = true;
        placedIn = null;
        measured = null;
    }

    private void Fit(Vector2 box)
    {
        var smallest = SmallestScale;
        var isOneLine = KeepsToOneLine(box.X);
        for (Scale = 1; ; Scale = MathF.Max(smallest, Scale * ShrinkStep))
        {
            Extent = BreakLines(isOneLine ? float.PositiveInfinity : box.X / Scale) * Scale;

            // The air above the first line and below the last may lie outside the box.
            var air = lines.Count == 0 ? 0 : lines[0].Size * (Style.LineHeight - 1) * Scale;
            Overflows = Extent.X > box.X + Slack || Extent.Y - air > box.Y + Slack;
            if (!Overflows || Scale <= smallest)
                return;
        }
    }

    /// <summary>Whether a text that may break its words fits the width on one line, shrunk as far as it may be.</summary>
    private bool KeepsToOneLine(float width) =>
        Style.BreaksWords && BreakLines(float.PositiveInfinity).X * SmallestScale <= width + Slack;

    private Vector2 BreakLines(float width)
    {
        lines.Clear();
        var extent = Vector2.Zero;
        for (var start = 0; start < glyphs.Count; start = lines[^1].End)
        {
            var line = NextLine(start, Style.Wraps ? width : float.PositiveInfinity);
            lines.Add(line);
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + line.Size * Style.LineHeight);
        }

        return extent;
    }

    /// <summary>
    /// The longest line that fits. Unless the style breaks words, a word is never split, and one too wide overflows.
    /// </summary>
    private Line NextLine(int start, float width)
    {
        var line = new Line(start, start, 0, 0);
        Line? atLastBreak = null;
        var pen = 0f;
        foreach (ref readonly var glyph in Glyphs[start..])
        {
            pen += glyph.Advance;
            var inked = glyph.IsSpace || glyph.IsLineBreak ? line.Width : pen;
            if (inked > width + Slack && atLastBreak is { } shorter)
                return shorter;
            if (inked > width + Slack && Style.BreaksWords && line.End > start)
                return line;

            line = new Line(start, line.End + 1, inked, MathF.Max(line.Size, glyph.Size));
            if (glyph.IsLineBreak)
                break;

            if (glyph.IsSpace || (glyph.CodePoint == '-' && pen > glyph.Advance))
                atLastBreak = line;
        }

        return line;
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
