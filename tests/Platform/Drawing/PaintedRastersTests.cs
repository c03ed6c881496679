/*
 * Checks that coloured copies of mask images are stored in, and counted by, a RasterCache handed
 * in from outside, and leave it with their source, their painter or for lack of room.
 */
using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Tests.Drawing;

public sealed class PaintedRastersTests
{
    /// <summary>
    /// A copy is 10 by 10 pixels at four bytes each, although the mask itself has one.
    /// </summary>
    private const long ImageBytes = 10 * 10 * 4;

    private readonly RasterCache cache = new(long.MaxValue);

    [Fact]
    public void A_painted_copy_counts_against_the_cache_and_goes_once_its_source_is_gone()
    {
        using var painted = new PaintedRasters(cache);
        var (kept, dropped) = (Mask(), Mask());
        var copy = painted.Coloured(kept, SKColors.Red);
        painted.Coloured(dropped, SKColors.Red);
        Assert.Equal(2 * ImageBytes, cache.Bytes);

        dropped.Dispose();
        using var next = Mask();
        painted.Coloured(next, SKColors.Red);

        // Painting the new mask drops the copy of the disposed one, so the total stays at two
        // copies, 800 bytes.
        Assert.Equal(2 * ImageBytes, cache.Bytes);
        Assert.Same(copy, painted.Coloured(kept, SKColors.Red));
        kept.Dispose();
    }

    [Fact]
    public void Copies_drawn_longest_ago_give_way_within_the_budget_and_all_go_with_the_painter()
    {
        var bounded = new RasterCache(2 * ImageBytes);
        var painted = new PaintedRasters(bounded);
        using var mask = Mask();
        foreach (var color in new[] { SKColors.Red, SKColors.Green, SKColors.Blue })
        {
            // Starting a new picture lets copies drawn for earlier ones be evicted; the third
            // colour then pushes out the first.
            bounded.BeginPicture();
            painted.Coloured(mask, color);
        }

        Assert.Equal(2, bounded.Count);
        painted.Dispose();
        Assert.Equal(0, bounded.Bytes);
    }

    private static SKImage Mask()
    {
        using var surface = SKSurface.Create(new SKImageInfo(10, 10, SKColorType.Alpha8));
        surface.Canvas.Clear(SKColors.White);
        return surface.Snapshot();
    }
}
