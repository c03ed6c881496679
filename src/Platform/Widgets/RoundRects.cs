using SkiaSharp;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Widgets;

/// <summary>Clips to rounded rectangles and draws the light around them, allocating nothing once warm.</summary>
[ProcessWide]
internal static class RoundRects
{
    private const int GlowsKept = 128;

    /// <summary>How many pixels of a baked glow its fading takes. It is too soft to need more.</summary>
    private const int GlowPixels = 12;

    /// <summary>A blur is as good as gone at this many standard deviations.</summary>
    private const float GlowReach = 2.5f;

    private static readonly SKRoundRect Scratch = new();
    private static readonly Dictionary<int, SKImage> Glows = [];

    public static void Clip(SKCanvas canvas, Rect rect, float radius, SKClipOperation operation)
    {
        Scratch.SetRect(rect.ToSkia(), radius, radius);
        canvas.ClipRoundRect(Scratch, operation, antialias: true);
    }

    /// <summary>Stretches a baked mask, which serves every box with the same ratio of corner to glow.</summary>
    public static void DrawGlow(Painter painter, Rect rect, float radius, float reach, Color color)
    {
        var unitsPerPixel = reach / GlowPixels;
        var image = GlowFor(MathX.RoundToInt(radius / unitsPerPixel));
        var middle = image.Width / 2;
        var area = rect.Inflated(reach);
        var corner = Vector2.Min(new Vector2(middle * unitsPerPixel), area.Size / 2);
        ReadOnlySpan<float> source = [0, middle, middle + 1, image.Width];
        ReadOnlySpan<Vector2> target = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        var paint = painter.SolidPaint(color);
        for (var patch = 0; patch < 9; patch++)
        {
            // The middle lies wholly under the box, and is most of the pixels.
            var (x, y) = (patch % 3, patch / 3);
            if ((x, y) == (1, 1))
                continue;

            painter.Canvas.DrawImage(
                image,
                new SKRect(source[x], source[y], source[x + 1], source[y + 1]),
                new SKRect(target[x].X, target[y].Y, target[x + 1].X, target[y + 1].Y),
                new SKSamplingOptions(SKFilterMode.Linear),
                paint);
        }
    }

    private static SKImage GlowFor(int radius)
    {
        if (Glows.TryGetValue(radius, out var image))
            return image;

        if (Glows.Count == GlowsKept)
        {
            foreach (var old in Glows.Values)
                old.Dispose();
            Glows.Clear();
        }

        var side = 2 * (GlowPixels + Math.Max(radius, GlowPixels)) + 1;
        using var bitmap = new SKBitmap(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowPixels / GlowReach);
        using var paint = new SKPaint { MaskFilter = blur, IsAntialias = true };
        canvas.Clear();
        canvas.DrawRoundRect(new SKRect(GlowPixels, GlowPixels, side - GlowPixels, side - GlowPixels), radius, radius, paint);
        return Glows[radius] = SKImage.FromBitmap(bitmap);
    }
}
