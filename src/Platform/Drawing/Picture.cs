using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>An off-screen surface whose pixels can be read, and saved as a PNG file.</summary>
public sealed class Picture : Surface
{
    private readonly SKBitmap bitmap;
    private readonly SKSurface surface;

    public Picture(int width, int height)
    {
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        surface.Canvas.Clear();
    }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    /// <summary>
    /// Red, green, blue and alpha of each pixel, a byte each, from the top row down; the colours are premultiplied by
    /// the alpha.
    /// </summary>
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>The pixel counted from the top left corner, as a picture viewer does.</summary>
    public Color this[int x, int y] => bitmap.GetPixel(x, y).ToColor();

    /// <summary>Art, named as for <see cref="Sprite.Load"/>, drawn to fill a new picture. Any thread may ask.</summary>
    public static Picture OfArt(string name, int width, int height)
    {
        var art = Sprite.ReadArt(name);
        var picture = new Picture(width, height);
        var canvas = picture.surface.Canvas;
        canvas.Scale(width / art.ViewBox.Width, height / art.ViewBox.Height);
        canvas.Translate(-art.ViewBox.Left, -art.ViewBox.Top);
        art.Draw(canvas);
        canvas.ResetMatrix();
        return picture;
    }

    /// <summary>A new picture of one colour throughout.</summary>
    public static Picture Filled(Color color, int width, int height)
    {
        var picture = new Picture(width, height);
        picture.surface.Canvas.Clear(color.ToSkia());
        return picture;
    }

    /// <summary>A new picture of pixels laid out as <see cref="Pixels"/> gives them.</summary>
    /// <param name="premultiplied">Whether the colours are multiplied by the alpha already, as theirs are.</param>
    /// <exception cref="ArgumentException">When there are not four bytes for each pixel.</exception>
    public static unsafe Picture FromPixels(int width, int height, ReadOnlySpan<byte> pixels, bool premultiplied = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels.Length != 4L * width * height)
            throw new ArgumentException($"{width} by {height} pixels take four bytes each.", nameof(pixels));

        var picture = new Picture(width, height);
        var bitmap = picture.bitmap;
        var alpha = premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        fixed (byte* source = pixels)
        {
            var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, alpha);
            using var given = new SKPixmap(layout, (nint)source, 4 * width);
            given.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }

        return picture;
    }

    /// <summary>
    /// A new picture of the image that a file's bytes hold, or null when they hold none that the drawing library reads.
    /// </summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var image = bytes.IsEmpty ? null : SKImage.FromEncodedData(data);
        if (image is null)
            return null;

        var picture = new Picture(image.Width, image.Height);
        var bitmap = picture.bitmap;
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        return picture;
    }

    /// <summary>The bytes of a file of the picture.</summary>
    /// <param name="quality">From 0 to 100, for the lossy formats.</param>
    public byte[] Encode(PictureFormat format, int quality = 100)
    {
        var skiaFormat = format == PictureFormat.Jpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png;
        using var data = bitmap.Encode(skiaFormat, quality);
        return data?.ToArray() ?? [];
    }

    /// <param name="interpolation">How far from the last frame but one (0) to the last (1) the world is shown.</param>
    public void Draw(float interpolation = 1) => DrawGame(surface, Width, Height, interpolation);

    /// <summary>Copies another picture in, with its top left corner at the given pixel.</summary>
    public void Paste(Picture other, int x, int y) => other.surface.Draw(surface.Canvas, x, y, null);

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = new FileStream(path, FileMode.Create);
        png.SaveTo(file);
    }

    public override void Dispose()
    {
        base.Dispose();
        surface.Dispose();
        bitmap.Dispose();
    }
}
