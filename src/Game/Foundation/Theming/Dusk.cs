using Skarvo.Platform.Drawing;

namespace Game.Foundation.Theming;

/// <summary>Derives the colours of an evening sky from a theme's one background colour.</summary>
public static class Dusk
{
    private const float HorizonHueShift = 70;

    private static readonly Color Afterglow = Color.Rgb(0xe65a3c);
    private static readonly Color Sunlight = Color.Rgb(0xffe8a6);

    /// <summary>Sets the body to the middle of the sky, the glow to the horizon and the alternative to the sun.</summary>
    public static void Paint(Material material, Color sky)
    {
        material.Body = sky;
        material.Glow = Color.Lerp(Color.FromHsv(sky.Hue + HorizonHueShift, 0.6f, 0.82f), Afterglow, 0.5f);
        material.Alternative = Color.Lerp(Sunlight, material.Glow, 0.1f);
    }
}
