namespace Skarvo.Platform.Drawing;

/// <summary>Draws a sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The soft light behind the sprite, if any.</summary>
    public Halo? Halo { get; set; }

    /// <summary>A second, drawn over <see cref="Halo"/>, to set the sprite off from a bright background.</summary>
    public Halo? Shadow { get; set; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>
    /// Draws an upright sprite pixel for pixel, for one that covers much of the window at a size that rarely changes:
    /// without a GPU a copy costs a fraction of a stretched picture. It covers what is behind it.
    /// </summary>
    public bool IsOnPixels { get; set; }

    internal override Rect? DrawnBounds =>
        Sprite?.Bounds.Inflated(Math.Max(Halo?.Radius ?? 0, Shadow?.Radius ?? 0) / Sprite.PixelsPerUnit);

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        foreach (var layer in (ReadOnlySpan<Halo?>)[Halo, Shadow])
        {
            if (layer is var (radius, color))
                painter.DrawGlow(Sprite, Sprite.Bounds, radius, (Material?.Paint(color) ?? color) * Color);
        }

        if (IsOnPixels)
            painter.DrawSpriteOnPixels(Sprite, Sprite.Bounds, Color, Material);
        else
            painter.DrawSprite(Sprite, Sprite.Bounds, Color, Material, IsAdditive);
    }
}
