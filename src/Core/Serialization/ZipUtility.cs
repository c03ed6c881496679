using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Nolu.Serialization;

/// <summary>The gzip layer. The header's comment holds the Base64 MD5 digest of the uncompressed bytes.</summary>
public static class ZipUtility
{
    private const int DefaultBufferSize = 2048;
    private const int HeaderLength = 10;
    private const byte CommentFlag = 0x10;
    private const byte UnknownSystem = 255;

    private static ReadOnlySpan<byte> DeflateMagic => [0x1F, 0x8B, 0x08];

    /// <summary>Replaces the stream's content by one gzip member and rewinds it.</summary>
    public static void ZipStream(MemoryStream stream, int bufferSize = DefaultBufferSize)
    {
        ArgumentNullException.ThrowIfNull(stream);
        var plain = stream.ToArray();

        // The library cannot write a comment, so its member is given our header in place of its own. The save is
        // packed in the frame that shows what it holds: the smallest size would take it twice as long, for a member
        // not half a percent smaller.
        using var member = new MemoryStream(bufferSize);
        using (var gzip = new GZipStream(member, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(plain);

        stream.SetLength(0);
        WriteHeader(stream, SerializationUtility.GetMD5asBase64(plain));
        member.Position = HeaderLength;
        member.CopyTo(stream);
        stream.Position = 0;
    }

    public static void UnzipStream(Stream output, Stream input)
    {
        using var packed = new MemoryStream();
        input.CopyTo(packed);
        UnzipBytes(output, packed.ToArray());
    }

    /// <exception cref="InvalidDataException">The bytes are damaged, cut short or unpack to too much.</exception>
    public static void UnzipBytes(Stream output, byte[] bytes, int maxLength = int.MaxValue)
    {
        using var plain = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress))
        {
            Span<byte> buffer = stackalloc byte[DefaultBufferSize];
            while (gzip.Read(buffer) is > 0 and var count)
            {
                if (plain.Length + count > maxLength)
                    throw new InvalidDataException("The compressed data unpacks to too much.");

                plain.Write(buffer[..count]);
            }
        }

        // The library takes a member that just stops for a whole one; a whole one ends with its length.
        if (bytes.Length < HeaderLength || BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^4)) != plain.Length)
            throw new InvalidDataException("The compressed data is cut short.");

        plain.WriteTo(output);
    }

    public static void HandleCompression(bool compress, MemoryStream stream)
    {
        if (compress)
            ZipStream(stream);
    }

    /// <summary>Unpacks or copies the bytes into <paramref name="output"/> and rewinds it.</summary>
    public static void HandleDecompression(bool compressed, byte[] bytes, Stream output)
    {
        if (compressed)
            UnzipBytes(output, bytes);
        else
            output.Write(bytes);
        output.Position = 0;
    }

    private static void WriteHeader(Stream stream, string comment)
    {
        using var header = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        header.Write(DeflateMagic);
        header.Write(CommentFlag);
        header.Write((uint)(DeviceClock.LocalNow - DateTime.UnixEpoch).TotalSeconds);
        header.Write([0, UnknownSystem]);
        header.Write(Encoding.ASCII.GetBytes(comment + '\0'));
    }
}
