using Skarvo.Platform.Drawing;

namespace Game.Foundation.Theming;

/// <summary>Derives the colours of an evening sky from a theme's one background colour.</summary>
public static class Dusk
{
    // By the sky's hue: a warm colour that does not turn muddy where the two mix.
    private static readonly Gradient Horizons = new(
        (0, Color.Rgb(0xe8683c)),
        (30, Color.Rgb(0xf07838)),
        (170, Color.Rgb(0xc8c060)),
        (198, Color.Rgb(0xd8b888)),
        (215, Color.Rgb(0xe07890)),
        (254, Color.Rgb(0xd9526f)),
        (320, Color.Rgb(0xe8684c)),
        (360, Color.Rgb(0xe8683c)));

    private static readonly Color Sunlight = Color.Rgb(0xffe8a6);

    /// <summary>
    /// Sets the body to the middle of the sky, the glow to the horizon and the alternative to the sun.
    /// </summary>
    public static void Paint(Material material, Color sky)
    {
        material.Body = sky;
        material.Glow = Horizons.Evaluate(sky.Hue);
        material.Alternative = Color.Lerp(Sunlight, material.Glow, 0.1f);
    }
}
