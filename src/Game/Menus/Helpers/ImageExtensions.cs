/*
 * The two group methods write one colour to each graphic in turn and differ only in alpha: Color
 * overwrites it, while ColorKeepAlpha first reads back each graphic's own.
 */
namespace Game.Menus.Helpers;

/// <summary>Recolours graphics.</summary>
public static class ImageExtensions
{
    public static void SetAlpha(this Graphic image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    public static void Color(this IEnumerable<Graphic> images, Color color)
    {
        foreach (var image in images)
            image.Color = color;
    }

    public static void ColorKeepAlpha(this IEnumerable<Graphic> images, Color color)
    {
        foreach (var image in images)
            image.Color = color.WithAlpha(image.Color.A);
    }
}
