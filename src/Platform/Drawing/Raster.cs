using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>One image of a sprite at one size, as it is or with its colours painted in.</summary>
internal sealed class Raster
{
    public Raster(IRasterOwner owner, SKSizeI size, SKImage image)
    {
        Owner = owner;
        Size = size;
        Image = image;
        Bytes = image.Info.BytesSize64;
        Node = new LinkedListNode<Raster>(this);
    }

    public IRasterOwner Owner { get; }

    /// <summary>Without the padding; what its owner tells its images apart by.</summary>
    public SKSizeI Size { get; }

    public SKImage Image { get; }

    public long Bytes { get; }

    /// <summary>Its place in the cache's order of use.</summary>
    public LinkedListNode<Raster> Node { get; }

    /// <summary>The picture it was last drawn in.</summary>
    public long Picture { get; set; }
}
