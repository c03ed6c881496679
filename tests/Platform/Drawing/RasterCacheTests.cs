/*
 * Checks which rasterised sprites a RasterCache keeps as its byte budget fills. Asking a sprite
 * for an exact size draws it or returns the kept image, and BeginPicture marks where one picture
 * ends and the next starts, which decides what may be evicted.
 */
using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Tests.Drawing;

public sealed class RasterCacheTests
{
    private static readonly SKSizeI Size = new(10, 10);

    // With the padding, four bytes a pixel.
    private static readonly long ImageBytes = BytesAt(10);

    /// <summary>
    /// Room for two images of 12 * 12 * 4 = 576 bytes each.
    /// </summary>
    private readonly RasterCache cache = new(2 * ImageBytes);

    [Fact]
    public void Past_the_budget_the_image_drawn_longest_ago_is_let_go_and_drawn_anew_when_it_shows_again()
    {
        var (first, second, third) = (Disc(cache), Disc(cache), Disc(cache));
        var kept = first.Exactly(Size);
        var dropped = second.Exactly(Size);
        cache.BeginPicture();
        first.Exactly(Size);
        third.Exactly(Size);

        Assert.Equal(2 * ImageBytes, cache.Bytes);
        // A zero handle means that the image was disposed, not just forgotten. The second disc
        // goes because the first was drawn again in the new picture.
        Assert.Equal(IntPtr.Zero, dropped.Handle);
        Assert.Same(kept, first.Exactly(Size));
        Assert.NotEqual(IntPtr.Zero, second.Exactly(Size).Handle);
    }

    [Fact]
    public void What_one_picture_draws_stays_over_the_budget_until_the_next_picture_needs_room()
    {
        var discs = Enumerable.Range(0, 4).Select(_ => Disc(cache)).ToList();
        var images = discs.Select(disc => disc.Exactly(Size)).ToList();
        Assert.Equal(images, discs.Select(disc => disc.Exactly(Size)));

        cache.BeginPicture();
        discs[0].Exactly(new SKSizeI(8, 8));
        // Four images were 2304 bytes. The new one takes 10 * 10 * 4 = 400, which leaves room for
        // only one of 576 within 1152.
        Assert.Equal((2, ImageBytes + BytesAt(8)), (cache.Count, cache.Bytes));
    }

    [Fact]
    public void A_size_that_its_sprite_no_longer_keeps_leaves_the_cache()
    {
        var unbounded = new RasterCache(long.MaxValue);
        var disc = Disc(unbounded);
        for (var side = 1; side <= 12; side++)
            disc.Exactly(new SKSizeI(side, side));

        // The budget is unlimited, so the sprite's own limit is at work: of twelve sizes the last
        // ten, 3 to 12, remain.
        Assert.Equal(Enumerable.Range(3, 10).Sum(BytesAt), unbounded.Bytes);
    }

    private static long BytesAt(int side) => (side + 2L) * (side + 2) * 4;

    private static SpriteRasters Disc(RasterCache cache)
    {
        var art = new SvgArt(
            "disc", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-5 -5 10 10"><circle r="5" fill="#f80"/></svg>""");
        return new SpriteRasters(art, art.ViewBox, art.ViewBox, blur: 0, cache);
    }
}
