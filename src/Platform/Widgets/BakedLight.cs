using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Small images of soft light that are stretched when drawn. They are baked in colour, with only the opacity left to
/// the paint: without a graphics card that draws ten times as fast as a tinted mask.
/// </summary>
[ProcessWide]
internal static class BakedLight
{
    // A colour blend leaves an image behind at each step; they are dropped together once there are this many.
    private const int Capacity = 256;

    /// <summary>How many pixels the fading of a box's glow takes. It is too soft to need more.</summary>
    private const int GlowPixels = 16;

    /// <summary>A blur is as good as gone at this many standard deviations.</summary>
    private const float GlowReach = 2.5f;

    private const int OvalSide = 64;
    private const int OvalKey = -1;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Dictionary<(int Radius, SKColor Color), SKImage> Images = [];

    public static void DrawOval(Painter painter, Rect rect, Color color) =>
        painter.Canvas.DrawImage(Get(OvalKey, color), rect.ToSkia(), Smooth, OpacityOf(painter, color));

    /// <summary>
    /// Draws around a rounded rectangle. One image serves every box with that ratio of corner to reach.
    /// </summary>
    public static void DrawAround(Painter painter, Rect rect, float radius, float reach, Color color)
    {
        var unitsPerPixel = reach / GlowPixels;
        var image = Get(MathX.RoundToInt(radius / unitsPerPixel), color);
        var middle = image.Width / 2;
        var area = rect.Inflated(reach);
        var corner = Vector2.Min(new Vector2(middle * unitsPerPixel), area.Size / 2);
        ReadOnlySpan<float> source = [0, middle, middle + 1, image.Width];
        ReadOnlySpan<Vector2> target = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        var paint = OpacityOf(painter, color);
        for (var y = 0; y < 3; y++)
        {
            // The middle patch is left out: it lies wholly under the box, and is most of the pixels.
            for (var x = 0; x < 3; x += y == 1 ? 2 : 1)
            {
                var from = new SKRect(source[x], source[y], source[x + 1], source[y + 1]);
                var to = new SKRect(target[x].X, target[y].Y, target[x + 1].X, target[y + 1].Y);
                painter.Canvas.DrawImage(image, from, to, Smooth, paint);
            }
        }
    }

    private static SKPaint OpacityOf(Painter painter, Color color) =>
        painter.SolidPaint(Color.White.WithAlpha(color.A));

    private static SKImage Get(int radius, Color color)
    {
        var key = (Radius: radius, Color: color.WithAlpha(1).ToSkia());
        if (Images.TryGetValue(key, out var image))
            return image;

        if (Images.Count == Capacity)
        {
            foreach (var old in Images.Values)
                old.Dispose();
            Images.Clear();
        }

        return Images[key] = radius == OvalKey ? BakeOval(key.Color) : BakeBox(radius, key.Color);
    }

    private static SKImage BakeOval(SKColor color)
    {
        using var bitmap = new SKBitmap(OvalSide, OvalSide, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = new SKColor[OvalSide * OvalSide];
        for (var i = 0; i < pixels.Length; i++)
        {
            var fromCentre = new Vector2(i % OvalSide, i / OvalSide) / ((OvalSide - 1) / 2f) - Vector2.One;
            var light = MathF.Max(0, 1 - fromCentre.LengthSquared());
            pixels[i] = color.WithAlpha((byte)(light * light * light * byte.MaxValue));
        }

        bitmap.Pixels = pixels;
        return SKImage.FromBitmap(bitmap);
    }

    private static SKImage BakeBox(int radius, SKColor color)
    {
        var side = 2 * (GlowPixels + Math.Max(radius, GlowPixels)) + 1;
        using var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowPixels / GlowReach);
        using var paint = new SKPaint { Color = color, MaskFilter = blur, IsAntialias = true };
        var box = SKRect.Inflate(SKRect.Create(side, side), -GlowPixels, -GlowPixels);
        canvas.Clear();
        canvas.DrawRoundRect(box, radius, radius, paint);
        return SKImage.FromBitmap(bitmap);
    }
}
