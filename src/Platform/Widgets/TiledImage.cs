using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Widgets;

/// <summary>A sprite repeated over the rectangle: a pattern that can be made to drift.</summary>
public sealed class TiledImage : Graphic
{
    public TiledImage(Sprite sprite, Color? color = null) => (Sprite, Color) = (sprite, color ?? Color.White);

    public Sprite Sprite { get; set; }

    /// <summary>How large one copy is drawn, relative to the sprite's own size.</summary>
    public float TileScale { get; set; } = 1;

    /// <summary>The point of the sprite, in whole copies, that lies at the bottom left corner.</summary>
    public Vector2 TileOffset { get; set; }

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.AddIdentity(Sprite);
        print.Add(TileScale);
        print.Add(TileOffset);
    }

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        var tile = Sprite.Size * TileScale;
        if (tile.X < 1 || tile.Y < 1)
            return;

        var first = rect.Min - tile * new Vector2(MathX.Repeat(TileOffset.X, 1), MathX.Repeat(TileOffset.Y, 1));
        painter.Canvas.Save();
        painter.Canvas.ClipRect(rect.ToSkia());
        for (var y = first.Y; y < rect.Max.Y; y += tile.Y)
        {
            for (var x = first.X; x < rect.Max.X; x += tile.X)
                painter.DrawSprite(Sprite, new Rect(new Vector2(x, y), tile), color);
        }

        painter.Canvas.Restore();
    }
}
