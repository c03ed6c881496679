namespace Skarvo.Platform.Drawing;

/// <summary>Draws a sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The soft light behind the sprite, if any.</summary>
    public Halo? Halo { get; set; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    internal override Rect? DrawnBounds => Sprite?.Bounds.Inflated((Halo?.Radius ?? 0) / Sprite.PixelsPerUnit);

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        if (Halo is { } halo)
            painter.DrawGlow(Sprite, Sprite.Bounds, halo.Radius, (Material?.Paint(halo.Color) ?? halo.Color) * Color);
        painter.DrawSprite(Sprite, Sprite.Bounds, Color, Material, IsAdditive);
    }
}
