using System.Buffers.Binary;
using Skarvo.Platform.Drawing;

namespace ZundraTools.Codecs;

/// <summary>
/// Uncompressed true-colour TGA files: an 18-byte header, then blue, green, red and alpha for each pixel, of straight
/// (not premultiplied) colour. Pictures are written at 32 bits from the top row down; files of 24 or 32 bits in any
/// corner's order are read.
/// </summary>
internal static class TgaFile
{
    private const int HeaderSize = 18;
    private const byte TrueColour = 2;
    private const byte AlphaBits = 0x0F;
    private const byte RightToLeft = 0x10;
    private const byte TopDown = 0x20;

    /// <summary>The file's bytes; none for a picture wider or taller than a file's 65535 pixels.</summary>
    public static byte[] Encode(Picture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (width > ushort.MaxValue || height > ushort.MaxValue)
            return [];

        var bytes = new byte[HeaderSize + (4 * width * height)];
        bytes[2] = TrueColour;
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(12), (ushort)width);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(14), (ushort)height);
        bytes[16] = 32;
        bytes[17] = TopDown | 8;
        var at = HeaderSize;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++, at += 4)
            {
                var colour = picture[x, y];
                (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) =
                    (ToByte(colour.B), ToByte(colour.G), ToByte(colour.R), ToByte(colour.A));
            }
        }

        return bytes;
    }

    /// <summary>A new picture, or null for bytes without an uncompressed true-colour image of 24 or 32 bits.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderSize || bytes[1] != 0 || bytes[2] != TrueColour || bytes[16] is not (24 or 32))
            return null;

        var width = BinaryPrimitives.ReadUInt16LittleEndian(bytes[12..]);
        var height = BinaryPrimitives.ReadUInt16LittleEndian(bytes[14..]);
        var (size, descriptor) = (bytes[16] / 8, bytes[17]);
        var data = bytes[Math.Min(bytes.Length, HeaderSize + bytes[0])..];
        if (width == 0 || height == 0 || data.Length < size * width * height)
            return null;

        // A file that gives its alpha no bits leaves the fourth byte unused.
        var hasAlpha = size == 4 && (descriptor & AlphaBits) != 0;
        var pixels = new byte[4 * width * height];
        for (var i = 0; i < width * height; i++)
        {
            var (row, column) = Math.DivRem(i, width);
            row = (descriptor & TopDown) != 0 ? row : height - 1 - row;
            column = (descriptor & RightToLeft) != 0 ? width - 1 - column : column;
            var (from, to) = (size * i, 4 * ((row * width) + column));
            (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) =
                (data[from + 2], data[from + 1], data[from], hasAlpha ? data[from + 3] : byte.MaxValue);
        }

        return Picture.FromPixels(width, height, pixels, premultiplied: false);
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);
}
