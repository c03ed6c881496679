namespace Skarvo.Platform.Typography;

/// <summary>The cuts of the typeface that ship with the game.</summary>
public enum FontFace
{
    Medium,
    Bold,
    BlackItalic,
}
