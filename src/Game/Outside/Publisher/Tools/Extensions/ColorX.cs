using System.Globalization;
using Skarvo.Platform.Drawing;

namespace ZundraTools.Core.Extensions;

/// <summary>Colours from text, with parts of another, and as pictures.</summary>
public static class ColorX
{
    /// <summary>Six hexadecimal digits, without "#".</summary>
    public static Color HexToColor(string text) => new(Channel(text, 0), Channel(text, 2), Channel(text, 4));

    public static Color WithColor(this Color a, Color b) => new(b.R, b.G, b.B, a.A);

    public static Color WithAlpha(this Color color, float alpha) => new(color.R, color.G, color.B, alpha);

    /// <summary>A new picture of that size, all of the colour.</summary>
    public static Picture ToTexture2D(this Color color, int width, int height) => Picture.Filled(color, width, height);

    private static float Channel(string text, int at) =>
        int.Parse(text.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
}
