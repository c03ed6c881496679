/*
 * Turns a picture into the bytes of an EXR file and back. Encode writes the header, a table of row
 * offsets and then one block for each row; Decode runs Read over the same layout and turns its
 * faults into null. Both directions go through linear, premultiplied floats held as row[channel,
 * x], where the first index follows Channels, so that order governs the file's layout and both
 * pixel conversions. Reading moves a position passed by reference, so calls to Int and Name must
 * follow the order of the file's fields.
 */
using System.Buffers.Binary;
using System.Text;
using Skarvo.Platform.Drawing;

namespace ZundraTools.Codecs;

/// <summary>
/// Uncompressed single-part scanline EXR files of red, green, blue and alpha, in linear light with the colour
/// premultiplied by the alpha, as the format holds them. Pictures are written in half floats; files of half or full
/// floats are read, and a channel missing from one reads as 0, alpha as 1.
/// </summary>
internal static class ExrFile
{
    private const int Magic = 20000630;
    private const int Version = 2;

    // Long attribute names change nothing that this reader reads; tiles, deep data and several parts are refused.
    private const int LongNames = 0x400;

    /// <summary>
    /// The type numbers that a channel carries in the file, not sizes: a half takes 2 bytes and a
    /// float 4.
    /// </summary>
    private const int Half = 1;
    private const int Float = 2;

    // Channels are stored in the order of their names.
    private static readonly string[] Channels = ["A", "B", "G", "R"];

    /// <param name="asFloat">Full floats rather than half ones, for the readers that take no others.</param>
    public static byte[] Encode(Picture picture, bool asFloat = false)
    {
        var (width, height, sample) = (picture.Width, picture.Height, asFloat ? 4 : 2);
        using var stream = new MemoryStream();
        using var file = new BinaryWriter(stream);
        file.Write(Magic);
        file.Write(Version);
        WriteHeader(file, width, height, asFloat ? Float : Half);

        // Each table entry is 8 bytes and holds where its row's block begins. A block is 8 bytes
        // of row number and size, then the samples. For 2 x 3 pixels in halves, rowSize is 4 * 2 *
        // 2 = 16, so the blocks start 24, 48 and 72 bytes after the table's start.
        var table = stream.Position;
        var rowSize = Channels.Length * width * sample;
        for (var y = 0L; y < height; y++)
            file.Write(table + (8L * height) + (y * (8 + rowSize)));

        var row = new float[Channels.Length, width];
        for (var y = 0; y < height; y++)
        {
            // Colour is made linear before it is multiplied by alpha, which has no curve: 0.5 at
            // alpha 0.5 is stored as about 0.214 * 0.5 = 0.107.
            for (var x = 0; x < width; x++)
            {
                var (colour, alpha) = (picture[x, y], picture[x, y].A);
                (row[0, x], row[1, x], row[2, x], row[3, x]) =
                    (alpha, ToLinear(colour.B) * alpha, ToLinear(colour.G) * alpha, ToLinear(colour.R) * alpha);
            }

            file.Write(y);
            file.Write(rowSize);
            // Samples lie channel after channel within a row, not pixel by pixel, hence the
            // buffer.
            for (var channel = 0; channel < Channels.Length; channel++)
            {
                for (var x = 0; x < width; x++)
                {
                    // In the cast, Half is the .NET number type; the constant of the same name is
                    // not considered there.
                    if (asFloat)
                        file.Write(row[channel, x]);
                    else
                        file.Write((Half)row[channel, x]);
                }
            }
        }

        file.Flush();
        return stream.ToArray();
    }

    /// <summary>
    /// A new picture, or null for bytes that hold no uncompressed single-part scanline image of half or full floats
    /// sampled at every pixel.
    /// </summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes)
    {
        // Slices past the end raise ArgumentOutOfRangeException, an empty compression value
        // IndexOutOfRangeException, and the checked sums and casts OverflowException. Exceptions
        // of other kinds reach the caller.
        try
        {
            return Read(bytes);
        }
        catch (Exception fault) when (fault is InvalidDataException or ArgumentOutOfRangeException
            or IndexOutOfRangeException or OverflowException)
        {
            // A cut or lying header sends a read past the end of the bytes.
            return null;
        }
    }

    private static void WriteHeader(BinaryWriter file, int width, int height, int type)
    {
        var channels = new MemoryStream();
        using (var list = new BinaryWriter(channels, Encoding.ASCII, leaveOpen: true))
        {
            foreach (var name in Channels)
            {
                WriteName(list, name);
                list.Write(type);
                list.Write(0); // not perceptually linear, and three bytes reserved
                // One sample for each pixel across and down, the only sampling that ChannelList
                // accepts.
                list.Write(1);
                list.Write(1);
            }

            list.Write((byte)0);
        }

        Attribute(file, "channels", "chlist", channels.ToArray());
        Attribute(file, "compression", "compression", [0]);
        // The corners are inclusive and the first stays at 0, 0, so 64 x 32 pixels give 0, 0, 63,
        // 31.
        var window = new byte[16];
        BinaryPrimitives.WriteInt32LittleEndian(window.AsSpan(8), width - 1);
        BinaryPrimitives.WriteInt32LittleEndian(window.AsSpan(12), height - 1);
        Attribute(file, "dataWindow", "box2i", window);
        Attribute(file, "displayWindow", "box2i", window);
        Attribute(file, "lineOrder", "lineOrder", [0]);
        Attribute(file, "pixelAspectRatio", "float", BitConverter.GetBytes(1f));
        Attribute(file, "screenWindowCenter", "v2f", new byte[8]);
        Attribute(file, "screenWindowWidth", "float", BitConverter.GetBytes(1f));
        // An empty name ends the header, and the offset table must follow straight after it,
        // because Read takes the table to begin there.
        file.Write((byte)0);
    }

    private static void Attribute(BinaryWriter file, string name, string type, byte[] value)
    {
        WriteName(file, name);
        WriteName(file, type);
        file.Write(value.Length);
        file.Write(value);
    }

    private static void WriteName(BinaryWriter file, string name)
    {
        file.Write(Encoding.ASCII.GetBytes(name));
        file.Write((byte)0);
    }

    private static Picture Read(ReadOnlySpan<byte> bytes)
    {
        var at = 0;
        if (Int(bytes, ref at) != Magic || (Int(bytes, ref at) & ~LongNames) != Version)
            throw new InvalidDataException();

        List<(string Name, int Type)> channels = [];
        // Starts as compressed and empty, so a file that lacks the compression or dataWindow
        // attribute is refused below.
        var (compressed, window) = (true, (X: 0, Y: 0, Width: 0, Height: 0));
        for (var name = Name(bytes, ref at); name.Length > 0; name = Name(bytes, ref at))
        {
            Name(bytes, ref at);
            var size = Int(bytes, ref at);
            var value = bytes.Slice(at, size);
            at += size;
            if (name == "channels")
                channels = ChannelList(value);
            else if (name == "compression")
                compressed = value[0] != 0;
            else if (name == "dataWindow")
                window = Window(value);
        }

        if (compressed || channels.Count == 0 || window.Width <= 0 || window.Height <= 0)
            throw new InvalidDataException();

        var (width, height) = (window.Width, window.Height);
        // Counted in long and compared before the pixels are allocated: 100 x 100 in four half
        // channels needs 800 * 100 = 80,000 bytes, so a shorter file is refused.
        var rowSize = channels.Sum(channel => (long)width * (channel.Type == Half ? 2 : 4));
        if (rowSize * height > bytes.Length)
            throw new InvalidDataException();

        var pixels = new byte[4 * width * height];
        var table = at;
        for (var block = 0; block < height; block++)
        {
            // Rows are placed by the number in their block, not by their turn in the table, so
            // they may come in any order. With a window starting at y = -5, a block numbered -3 is
            // row 2.
            var chunk = checked((int)BinaryPrimitives.ReadInt64LittleEndian(bytes[(table + (8 * block))..]));
            var y = Int(bytes, ref chunk) - window.Y;
            if (y < 0 || y >= height || Int(bytes, ref chunk) != rowSize)
                throw new InvalidDataException();

            var row = new float[Channels.Length, width];
            for (var x = 0; x < width; x++)
                row[0, x] = 1;
            foreach (var (name, type) in channels)
            {
                var slot = Array.IndexOf(Channels, name);
                for (var x = 0; x < width; x++)
                {
                    var value = type == Half
                        ? (float)BinaryPrimitives.ReadHalfLittleEndian(bytes[chunk..])
                        : BinaryPrimitives.ReadSingleLittleEndian(bytes[chunk..]);
                    // Advances also for a channel of another name, whose samples are read and
                    // dropped, so that the next channel starts at the right byte.
                    chunk += type == Half ? 2 : 4;
                    if (slot >= 0)
                        row[slot, x] = value;
                }
            }

            for (var x = 0; x < width; x++)
            {
                var a = Math.Clamp(row[0, x], 0, 1);
                var to = 4 * ((y * width) + x);
                (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) =
                    (Straight(row[3, x], a), Straight(row[2, x], a), Straight(row[1, x], a), ToByte(a));
            }
        }

        return Picture.FromPixels(width, height, pixels, premultiplied: false);
    }

    private static List<(string Name, int Type)> ChannelList(ReadOnlySpan<byte> value)
    {
        List<(string Name, int Type)> channels = [];
        var at = 0;
        for (var name = Name(value, ref at); name.Length > 0; name = Name(value, ref at))
        {
            var type = Int(value, ref at);
            at += 4;
            if (type is not (Half or Float) || Int(value, ref at) != 1 || Int(value, ref at) != 1)
                throw new InvalidDataException();
            channels.Add((name, type));
        }

        return channels;
    }

    private static (int X, int Y, int Width, int Height) Window(ReadOnlySpan<byte> box)
    {
        var at = 0;
        var (xMin, yMin, xMax, yMax) = (Int(box, ref at), Int(box, ref at), Int(box, ref at), Int(box, ref at));
        // Both corners belong to the window, hence the 1: from 0 to 63 is 64 wide.
        return (xMin, yMin, checked(xMax - xMin + 1), checked(yMax - yMin + 1));
    }

    private static int Int(ReadOnlySpan<byte> bytes, ref int at)
    {
        var value = BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
        at += 4;
        return value;
    }

    /// <summary>
    /// Reads up to the next zero byte and steps over it; a lone zero gives the empty name that ends
    /// the header and the channel list.
    /// </summary>
    private static string Name(ReadOnlySpan<byte> bytes, ref int at)
    {
        var end = bytes[at..].IndexOf((byte)0);
        if (end < 0)
            throw new InvalidDataException();

        var name = Encoding.ASCII.GetString(bytes.Slice(at, end));
        at += end + 1;
        return name;
    }

    // The file's colour is linear and premultiplied; a picture's is in the screen's curve and straight.
    private static byte Straight(float premultiplied, float alpha) =>
        alpha > 0 ? ToByte(ToScreen(Math.Clamp(premultiplied / alpha, 0, 1))) : (byte)0;

    /// <summary>
    /// ToScreen is the inverse: 0.5 becomes about 0.214 here and returns there as about 0.5. Near
    /// black both are straight lines, and their limits correspond, as 0.04045 / 12.92 is about
    /// 0.0031308.
    /// </summary>
    private static float ToLinear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static float ToScreen(float c) => c <= 0.0031308f ? c * 12.92f : (1.055f * MathF.Pow(c, 1 / 2.4f)) - 0.055f;

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);
}
