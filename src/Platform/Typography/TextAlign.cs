namespace Skarvo.Platform.Typography;

/// <summary>Where lines sit across their box.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
