using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Typography;

/// <summary>One letter, picture or gap of a text. Its measures are those at the style's full size.</summary>
internal struct Glyph
{
    public int CodePoint;
    public ushort Id;
    public Typeface? Typeface;
    public Sprite? Picture;
    public float Size;
    public float Advance;

    /// <summary>How far the ink is moved along within its advance.</summary>
    public float Inset;

    /// <summary>A colour of its own, in place of the text's.</summary>
    public Color? Color;

    public string? Link;

    /// <summary>Its start on the baseline, with y down from the top of the text. Set by the layout.</summary>
    public Vector2 Position;

    public readonly bool IsSpace => CodePoint == ' ';

    public readonly bool IsLineBreak => CodePoint == '\n';
}
