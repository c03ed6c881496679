/*
 * Fills the caller's glyph list from a text, taking one tag or one letter at a time. Read resets
 * the state, then lets TryTag consume a tag, or decodes a letter that goes through Add to
 * AddLetter. Tags mostly change the open colours and sizes, the link, the fixed width or the bold
 * depth, and a new glyph is stamped with what holds at that moment, so a tag acts on what follows
 * it. Positions are left for TextLayout to set.
 */
using System.Globalization;
using System.Text;

namespace Skarvo.Platform.Typography;

/// <summary>
/// Turns rich text into glyphs. It knows <c>b</c>, <c>color</c>, <c>size</c>, <c>mspace</c>, <c>link</c>,
/// <c>space</c>, <c>br</c> and <c>sprite</c>; anything else in angle brackets is shown as it stands.
/// </summary>
internal sealed class MarkupReader(List<Glyph> glyphs)
{
    private const float PictureAdvance = 1.16f;

    private readonly Stack<Color> colors = [];
    private readonly Stack<float> sizes = [];
    private TextStyle style = new(FontFace.Medium, 1);
    /// <summary>
    /// While set, this replaces a letter's own advance. It is one value and not a stack, so a
    /// closing tag ends it even after two openings.
    /// </summary>
    private float? monospace;
    private string? link;
    private int boldDepth;

    private float Size => sizes.TryPeek(out var size) ? size : style.Size;

    private Color? CurrentColor => colors.TryPeek(out var color) ? color : null;

    public void Read(ReadOnlySpan<char> text, TextStyle textStyle)
    {
        glyphs.Clear();
        colors.Clear();
        sizes.Clear();
        (style, monospace, link, boldDepth) = (textStyle, null, null, 0);

        while (!text.IsEmpty)
        {
            // The tag needs at least one character, so "<>" is plain text. When a tag is refused,
            // just its "<" is taken as a letter and reading resumes behind it: "<x<b>" shows "<x"
            // and then obeys "<b>".
            var close = style.RichText && text[0] == '<' ? text.IndexOf('>') : -1;
            if (close > 1 && TryTag(text[1..close]))
            {
                text = text[(close + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still moves on.
            Rune.DecodeFromUtf16(text, out var letter, out var length);
            text = text[length..];
            Add(letter);
        }
    }

    private void Add(Rune letter)
    {
        // Dropping '\r' makes "\r\n" one break, and dropping the separator leaves no trace of
        // RichText.Escape.
        if (letter.Value is '\r' or RichText.Separator)
            return;

        // ToUpperInvariant maps one rune to one rune and cannot turn 'ß' into two letters.
        if (style.UpperCase && letter.Value == 'ß')
        {
            AddLetter('S');
            AddLetter('S');
            return;
        }

        AddLetter((style.UpperCase ? Rune.ToUpperInvariant(letter) : letter).Value);
    }

    private void AddLetter(int codePoint)
    {
        // A break has no typeface, so it is neither kerned nor drawn, but its size gives an empty
        // line its height.
        if (codePoint == '\n')
        {
            glyphs.Add(new Glyph { CodePoint = codePoint, Size = Size });
            return;
        }

        var typeface = Typeface.Of(boldDepth > 0 && style.Face == FontFace.Medium ? FontFace.Bold : style.Face);
        var id = typeface.GlyphOf(codePoint);
        var width = typeface.Advance(id) * Size;
        // A fixed width replaces both the letter's width and the letter spacing, and Inset centres
        // the letter in it: width 12 in 20 gives an inset of 4. A wider letter gets a negative
        // inset and overhangs both sides.
        var glyph = new Glyph
        {
            CodePoint = codePoint,
            Id = id,
            Typeface = typeface,
            Size = Size,
            Advance = monospace ?? width + style.LetterSpacing * Size,
            Inset = (monospace - width) / 2 ?? 0,
            Color = CurrentColor,
            Link = link,
        };

        // Kerning belongs to a pair, so it is known once the second letter arrives and is added to
        // the advance of the first. This must come before the new glyph is added, while the last
        // one is still its neighbour.
        if (monospace is null && glyphs is [.., var previous] && previous.Typeface == typeface)
            glyphs[^1] = previous with { Advance = previous.Advance + typeface.Kerning(previous, glyph) * Size };

        glyphs.Add(glyph);
    }

    /// <summary>
    /// False leaves the state untouched and makes Read show the tag as text, which is also what
    /// happens to a known tag whose value cannot be read.
    /// </summary>
    private bool TryTag(ReadOnlySpan<char> tag)
    {
        var split = tag.IndexOfAny('=', ' ');
        var value = split < 0 ? default : tag[(split + 1)..].Trim('"');
        switch (split < 0 ? tag : tag[..split])
        {
            case "b":
                boldDepth++;
                break;
            case "/b":
                // The floor of zero keeps a stray closing tag from cancelling a later opening one.
                boldDepth = Math.Max(0, boldDepth - 1);
                break;
            case "br":
                AddLetter('\n');
                break;
            case "color" when Color.TryParse(value, out var color):
                colors.Push(color);
                break;
            case "/color":
                colors.TryPop(out _);
                break;
            case "size" when TryLength(value, out var size):
                sizes.Push(size);
                break;
            case "/size":
                sizes.TryPop(out _);
                break;
            case "mspace" when TryLength(value, out var width):
                monospace = width;
                break;
            case "/mspace":
                monospace = null;
                break;
            case "space" when TryLength(value, out var gap):
                glyphs.Add(new Glyph { Advance = gap, Size = Size });
                break;
            case "link":
                link = value.ToString();
                break;
            case "/link":
                link = null;
                break;
            case "sprite" when InlineSprites.Resolve(tag) is { } picture:
                AddPicture(picture);
                break;
            default:
                return false;
        }

        return true;
    }

    private void AddPicture(InlineSprite picture) => glyphs.Add(new Glyph
    {
        Picture = picture.Sprite,
        Size = Size,
        Advance = PictureAdvance * Size,
        Color = picture.Color ?? CurrentColor,
        Link = link,
    });

    /// <summary>Reads "7" or "7px" as units, and "50%" or "0.5em" as shares of the style's size.</summary>
    private bool TryLength(ReadOnlySpan<char> text, out float length)
    {
        // Shares refer to the style's size and not to an open size tag, so nested ones do not
        // compound: at style size 40, "50%" and "0.5em" both give 20.
        var unit = text.EndsWith("%") ? style.Size / 100 : text.EndsWith("em") ? style.Size : 1;
        var parsed = float.TryParse(text.TrimEnd("%empx"), CultureInfo.InvariantCulture, out length);
        length *= unit;
        return parsed;
    }
}
