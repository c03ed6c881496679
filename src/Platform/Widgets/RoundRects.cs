/*
 * Refills one shared rounded rectangle on each call, so calls must not overlap.
 */
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>Clips to rounded rectangles without allocating.</summary>
[ProcessWide]
internal static class RoundRects
{
    private static readonly SKRoundRect Scratch = new();

    /// <summary>
    /// The clip narrows the canvas until the caller restores its saved state.
    /// </summary>
    public static void Clip(SKCanvas canvas, Rect rect, float radius, SKClipOperation operation)
    {
        Scratch.SetRect(rect.ToSkia(), radius, radius);
        canvas.ClipRoundRect(Scratch, operation, antialias: true);
    }
}
