namespace Skarvo.Platform.Drawing;

/// <summary>Keeps rasters in a <see cref="RasterCache"/>, and is told when the cache lets one go.</summary>
internal interface IRasterOwner
{
    /// <summary>Drops an image that the cache is letting go.</summary>
    void Forget(Raster raster);
}
