namespace Skarvo.Platform.Typography;

/// <summary>Helps to build texts that hold tags.</summary>
public static class RichText
{
    /// <summary>A zero-width space, which is not drawn and keeps what follows a bracket from being a tag.</summary>
    internal const int Separator = 0x200B;

    /// <summary>Makes a player's own words safe to put into rich text.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{(char)Separator}");

    public static string Colored(string text, Color color) => $"<color={color}>{text}</color>";
}
