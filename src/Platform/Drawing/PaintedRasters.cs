using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// Keeps sprite rasters with their colours already painted in. Without a GPU a colour filter, or a mask that takes
/// the paint's colour, costs many times more per pixel than a plain picture, and a bike and its glow are painted the
/// same way frame after frame. Within the cache's budget those drawn longest ago give way first, as colours that keep
/// changing leave a copy behind at each step; and each goes with the image or the filter that it was painted from, once
/// that is disposed, as a sprite drawn at a new size leaves its old images behind.
/// </summary>
internal sealed class PaintedRasters(RasterCache cache) : IRasterOwner, IDisposable
{
    private readonly Dictionary<(SKImage, SKColorFilter?, SKColor), Raster> painted = [];
    private readonly Dictionary<Raster, (SKImage Source, SKColorFilter? Filter, SKColor)> keys = [];
    private readonly List<Raster> orphans = [];
    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The image through the filter, in the pixel format that windows are drawn in.</summary>
    public SKImage Filtered(SKImage image, SKColorFilter filter) => Get(image, filter, SKColors.White);

    /// <summary>An alpha-only image in a colour, whose own alpha is left to the paint.</summary>
    public SKImage Coloured(SKImage mask, SKColor color) => Get(mask, null, color.WithAlpha(byte.MaxValue));

    public void Forget(Raster raster)
    {
        if (keys.Remove(raster, out var key))
            painted.Remove(key);
    }

    public void Dispose()
    {
        foreach (var raster in keys.Keys)
            cache.Release(raster);
        painted.Clear();
        keys.Clear();
        paint.Dispose();
    }

    private SKImage Get(SKImage image, SKColorFilter? filter, SKColor color)
    {
        var key = (image, filter, color);
        if (painted.TryGetValue(key, out var kept))
        {
            cache.Touch(kept);
            return kept.Image;
        }

        // Only a new image makes more, so that is when those that can never be drawn again are let go.
        ReleaseOrphans();
        var info = new SKImageInfo(image.Width, image.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Cannot paint an image of {info.Width} × {info.Height}.");
        (paint.ColorFilter, paint.Color) = (filter, color);
        surface.Canvas.DrawImage(image, 0, 0, default, paint);
        kept = new Raster(this, info.Size, surface.Snapshot());
        (painted[key], keys[kept]) = (kept, key);

        // Last, as making room may let go of others of these.
        cache.Add(kept);
        return kept.Image;
    }

    /// <summary>A disposed image or filter has no handle, and nothing draws with it any more.</summary>
    private void ReleaseOrphans()
    {
        orphans.AddRange(keys.Where(pair => IsGone(pair.Value.Source) || IsGone(pair.Value.Filter))
            .Select(pair => pair.Key));
        foreach (var orphan in orphans)
        {
            Forget(orphan);
            cache.Release(orphan);
        }

        orphans.Clear();
    }

    private static bool IsGone(SKObject? source) => source is { Handle: 0 };
}
