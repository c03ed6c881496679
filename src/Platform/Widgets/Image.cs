/*
 * Measures and draws a sprite as a widget's graphic, either fitted, stretched or as a nine-patch.
 * Setters that can alter the measured size go through ChangeLayout, while the material and glow
 * are plain values that AddLook puts into the fingerprint. Draw, Extent and CoverageAt all place
 * the sprite with Fit, so that the picture, its bounds and its hit pixels agree.
 */
using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// A sprite, fitted into the rectangle. Its natural size is the sprite's; without a sprite it draws nothing.
/// </summary>
public class Image : FillableGraphic
{
    /// <summary>
    /// Longest side, after fitting, at which a sprite is still drawn by DrawSpriteOnPixels.
    /// </summary>
    private const float LargestIcon = 96;

    public Image(Sprite? sprite = null, Color? color = null) => (Sprite, Color) = (sprite, color ?? Color.White);

    public Sprite? Sprite
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Paints art that is drawn in slot colours.</summary>
    public Material? Material { get; set; }

    /// <summary>False stretches the sprite over the whole rectangle.</summary>
    public bool PreserveAspect
    {
        get;
        set => ChangeLayout(ref field, value);
    } = true;

    /// <summary>Margins of the sprite that keep their size while its middle stretches over the rectangle.</summary>
    public Insets? Slices
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The colour of a soft light in the sprite's shape behind it.</summary>
    public Color GlowColor { get; set; }

    /// <summary>How far that light reaches, in the sprite's own units.</summary>
    public float GlowReach { get; set; } = 16;

    /// <summary>
    /// Slices win over PreserveAspect: a nine-patch covers the whole rectangle.
    /// </summary>
    private bool KeepsShape => PreserveAspect && Slices is null;

    public override float? PreferredWidth()
    {
        // With slices the margins alone are the natural size, as the middle may shrink to nothing.
        if (Slices is not null || Sprite is null)
            return Slices?.Horizontal ?? 0;

        var height = Widget.On(Axis.Vertical);
        // A fixed height sets the width by the sprite's proportions: a 200 by 100 sprite at height
        // 50 asks for 100.
        return KeepsShape && height.IsFixed ? height.SizeDelta * Sprite.Size.X / Sprite.Size.Y : Sprite.Size.X;
    }

    public override float? PreferredHeight(float width)
    {
        if (Slices is not null || Sprite is null)
            return Slices?.Vertical ?? 0;

        // Being stretched across a column does not blow the picture up; being given a width does.
        var scale = width / Sprite.Size.X;
        // For a 200 by 100 sprite, width 100 gives height 50. Width 400 gives 200 if the width is
        // exact, but otherwise stays at 100.
        return Sprite.Size.Y * (!KeepsShape ? 1 : Widget.On(Axis.Horizontal).IsExact ? scale : MathF.Min(1, scale));
    }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            this.Size(Sprite.Size.X, Sprite.Size.Y);
    }

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.AddIdentity(Sprite);
        print.Add(Material);
        print.Add(PreserveAspect);
        // Tells no slices apart from slices that are all zero; the Rect below merely carries the
        // four numbers.
        print.Add(Slices.HasValue);
        if (Slices is { } slices)
            print.Add(new Rect(slices.Left, slices.Top, slices.Right, slices.Bottom));
        print.Add(GlowColor);
        print.Add(GlowReach);
    }

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        if (Sprite is not { } sprite || FillAmount <= 0 || color.A <= 0)
            return;

        // Fitting comes before the clip, so a partial fill is a share of the visible sprite and
        // not of the empty room around it.
        rect = Fit(sprite, rect);
        painter.Canvas.Save();
        ClipToFill(painter.Canvas, rect);
        // Drawn first to lie behind the sprite. Its alpha is multiplied by the image's, so the
        // glow fades along with it.
        if (GlowColor.A > 0)
            painter.DrawGlow(sprite, rect, GlowReach, (GlowColor * Shade).WithAlpha(GlowColor.A * color.A));

        if (Slices is { } slices)
            DrawSliced(painter, sprite, rect, slices, color);
        else if (MathF.Max(rect.Width, rect.Height) <= LargestIcon && Node.Scale == Vector2.One && Node.Rotation == 0)
            painter.DrawSpriteOnPixels(sprite, rect, color, Material);
        else
            painter.DrawSprite(sprite, rect, color, Material);

        // Undoes the fill clip and also the canvas scale that DrawSliced sets.
        painter.Canvas.Restore();
    }

    internal override Rect Extent(Rect rect)
    {
        if (Sprite is not { } sprite || GlowColor.A <= 0)
            return rect;

        var fitted = Fit(sprite, rect);
        // Turns the reach from sprite units into rectangle units: a sprite of 100 shown at 200
        // with reach 16 extends 32 on each side.
        var reach = fitted.Size / sprite.Size * GlowReach;
        return Rect.FromCorners(fitted.Min - reach, fitted.Max + reach).Union(rect);
    }

    internal override Rect? DrawnBounds(Rect rect) => Extent(rect);

    internal override float CoverageAt(Rect rect, Vector2 point)
    {
        // A nine-patch counts as covered everywhere, without a look at its pixels.
        if (Sprite is null || Slices is not null)
            return Sprite is null ? 0 : 1;

        rect = Fit(Sprite, rect);
        if (!rect.Contains(point))
            return 0;

        var share = (point - rect.Min) / rect.Size;
        using var pixels = Sprite.Rasters.Get(rect.Size).PeekPixels();
        // Pixel rows run downwards while y points up, hence the flip: the top edge, share 1, reads
        // row 0. Taking one off the size keeps a share of 1 on the last pixel.
        return pixels.GetPixelAlpha((int)(share.X * (pixels.Width - 1)), (int)((1 - share.Y) * (pixels.Height - 1)));
    }

    /// <summary>Where the sprite lies in the rectangle, which it may not fill.</summary>
    internal Rect Fitted(Rect rect) => Sprite is { } sprite ? Fit(sprite, rect) : rect;

    private Rect Fit(Sprite sprite, Rect rect)
    {
        var scale = rect.Size / sprite.Size;
        // The smaller scale makes both sides fit: 200 by 100 in a 100 by 100 rectangle becomes 100
        // by 50, centred.
        return KeepsShape ? Rect.Around(rect.Center, sprite.Size * MathF.Min(scale.X, scale.Y)) : rect;
    }

    private void DrawSliced(Painter painter, Sprite sprite, Rect rect, Insets slices, Color color)
    {
        const int Padding = SpriteRasters.Padding;
        var image = sprite.Rasters.Get(sprite.Size * painter.PixelsPerUnit);
        var scale = new Vector2(image.Width - 2 * Padding, image.Height - 2 * Padding) / sprite.Size;
        var middle = new SKRectI(
            Padding + (int)(slices.Left * scale.X),
            Padding + (int)(slices.Top * scale.Y),
            image.Width - Padding - (int)(slices.Right * scale.X),
            image.Height - Padding - (int)(slices.Bottom * scale.Y));
        // The area is in image pixels with y downwards, and the canvas scale below cancels both.
        // At scale 2, x 10 becomes 20 here and lands on 10 again, while a margin of 8 units takes
        // 16 pixels and shows as 8. Inflating makes room for the raster's padding, which the
        // middle also counts in.
        var area = new Rect(new Vector2(rect.X, -rect.Max.Y) * scale, rect.Size * scale).Inflated(Padding);
        var paint = image.IsAlphaOnly ? painter.SolidPaint(color) : painter.PaintFor(color, Material);
        painter.Canvas.Scale(1 / scale.X, -1 / scale.Y);
        painter.Canvas.DrawImageNinePatch(image, middle, area.ToSkia(), SKFilterMode.Linear, paint);
    }
}
