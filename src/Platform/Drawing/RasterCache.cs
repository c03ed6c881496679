using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// Bounds the pixels that sprites keep between pictures. Past the budget, the images drawn longest ago are let go, and
/// a sprite that shows again is rasterised anew. An image drawn in the current picture stays even over the budget: a
/// screen with more art than that costs memory for as long as it shows, rather than rasterising every frame.
/// Only the drawing thread uses it.
/// </summary>
/// <param name="budget">In bytes of pixels.</param>
internal sealed class RasterCache(long budget)
{
    /// <summary>
    /// Every sprite's. A tall window's screenful of art, its popups and a ride take about half of this; the rest keeps
    /// the pages that a player goes back and forth between.
    /// </summary>
    [ProcessWide]
    public static readonly RasterCache Shared = new(64L << 20);

    /// <summary>
    /// Sprites' images with their colours painted in. A ride's picture paints little more than a megabyte of them,
    /// and colours that keep changing paint a new one at each step, which is only worth keeping for a moment.
    /// </summary>
    [ProcessWide]
    public static readonly RasterCache Painted = new(8L << 20);

    // The least recently drawn first.
    private readonly LinkedList<Raster> byUse = [];
    private long picture;

    /// <summary>The bytes of pixels held now.</summary>
    public long Bytes { get; private set; }

    public int Count => byUse.Count;

    /// <summary>A new picture of the game begins; what it draws is kept until the next one.</summary>
    public void BeginPicture() => picture++;

    /// <summary>Counts a new image in, and lets the oldest go while the budget is passed.</summary>
    public void Add(Raster raster)
    {
        Bytes += raster.Bytes;
        Touch(raster);
        while (Bytes > budget && byUse.First!.Value is { } oldest && oldest.Picture != picture)
        {
            oldest.Owner.Forget(oldest);
            Release(oldest);
        }
    }

    /// <summary>Marks an image as drawn in the current picture.</summary>
    public void Touch(Raster raster)
    {
        if (raster.Node.List is not null)
            byUse.Remove(raster.Node);
        byUse.AddLast(raster.Node);
        raster.Picture = picture;
    }

    /// <summary>Disposes of an image that its sprite has already forgotten.</summary>
    public void Release(Raster raster)
    {
        byUse.Remove(raster.Node);
        Bytes -= raster.Bytes;
        raster.Image.Dispose();
    }
}
