/*
 * Holds a colour with a set of channel flags and mixes it into another colour. Flagged channels
 * come from the held colour and the rest from the original, so a filter of None gives the original
 * back.
 */
namespace Game.Menus.Helpers;

/// <summary>A colour of which only some channels are applied.</summary>
public sealed class NoluColor
{
    public Color color;
    public ColorFilter colorFilter = ColorFilter.RGBA;

    [Flags]
    public enum ColorFilter
    {
        None = 0,
        R = 1,
        G = 2,
        B = 4,
        A = 8,
        RGB = R | G | B,
        RGBA = RGB | A,
    }

    /// <summary>Zero for anything but a single channel.</summary>
    public static float GetChannel(ColorFilter channel, Color color) => channel switch
    {
        ColorFilter.R => color.R,
        ColorFilter.G => color.G,
        ColorFilter.B => color.B,
        ColorFilter.A => color.A,
        _ => 0,
    };

    public Color GetColor(Color original) => GetColor(original, colorFilter);

    /// <summary>
    /// With RGB as the filter, R, G and B come from color and A from original.
    /// </summary>
    public Color GetColor(Color original, ColorFilter filter)
    {
        return new Color(Pick(ColorFilter.R), Pick(ColorFilter.G), Pick(ColorFilter.B), Pick(ColorFilter.A));

        float Pick(ColorFilter channel) => GetChannel(channel, filter.HasFlag(channel) ? color : original);
    }
}
