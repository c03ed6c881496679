using Skarvo.Platform.Drawing;
using Skarvo.Platform.Storage;
using ZundraTools.Codecs;

namespace ZundraTools;

/// <summary>
/// Pictures to and from files: PNG and JPG through the drawing library's codecs, and uncompressed EXR and TGA through
/// the tools' own.
/// </summary>
public static class Texture2DX
{
    public enum EEncodingType : byte
    {
        EXR = 0,
        JPG = 1,
        PNG = 2,
        TGA = 3,
        None = 4,
    }

    /// <summary>The file's bytes, an EXR in half floats; none for <see cref="EEncodingType.None"/>.</summary>
    public static byte[] EncodeTo(this Picture texture, EEncodingType type) => type switch
    {
        EEncodingType.PNG => texture.Encode(PictureFormat.Png),
        EEncodingType.JPG => texture.Encode(PictureFormat.Jpeg),
        EEncodingType.EXR => ExrFile.Encode(texture),
        EEncodingType.TGA => TgaFile.Encode(texture),
        _ => [],
    };

    /// <summary>The type of an extension written exactly as <see cref="ToExtStr"/> gives it, or else None.</summary>
    public static EEncodingType ToEncodingExt(string ext) => ext switch
    {
        ".exr" => EEncodingType.EXR,
        ".jpg" => EEncodingType.JPG,
        ".png" => EEncodingType.PNG,
        ".tga" => EEncodingType.TGA,
        _ => EEncodingType.None,
    };

    public static string ToExtStr(EEncodingType type) => type switch
    {
        EEncodingType.EXR => ".exr",
        EEncodingType.JPG => ".jpg",
        EEncodingType.PNG => ".png",
        EEncodingType.TGA => ".tga",
        _ => "",
    };

    /// <summary>
    /// A new picture of the file, or null when it does not exist, is empty, has none of the four extensions or cannot
    /// be decoded.
    /// </summary>
    public static Picture? LoadTexture2D(string fullPath)
    {
        var type = File.Exists(fullPath) ? ToEncodingExt(Path.GetExtension(fullPath)) : EEncodingType.None;
        if (type == EEncodingType.None)
            return null;

        var bytes = File.ReadAllBytes(fullPath);
        return type switch
        {
            EEncodingType.EXR => ExrFile.Decode(bytes),
            EEncodingType.TGA => TgaFile.Decode(bytes),
            _ => Picture.Decode(bytes),
        };
    }

    public static Picture? LoadTexture2D(string directoryPath, string fileName) =>
        LoadTexture2D(Path.Combine(directoryPath, fileName));

    /// <param name="fileName">Without the extension, which <paramref name="type"/> gives.</param>
    public static Picture? LoadTexture2D(string directoryPath, string fileName, EEncodingType type) =>
        LoadTexture2D(Path.Combine(directoryPath, fileName + ToExtStr(type)));

    /// <summary>The pictures of the folder's files that load, in the order of their names; none without the folder.</summary>
    public static List<Picture>? LoadAllTexture2D(string directoryPath, string pattern = "*")
    {
        if (!Directory.Exists(directoryPath))
            return null;

        var files = Directory.GetFiles(directoryPath, pattern).Order(StringComparer.Ordinal);
        return [.. files.Select(LoadTexture2D).OfType<Picture>()];
    }

    /// <summary>Writes the picture to the path with the type's extension added.</summary>
    /// <returns>False without a picture, for None, or when the file was not written.</returns>
    public static bool SaveTexture2D(this Picture? texture, string fullPath, EEncodingType type, bool eraseIfExist)
    {
        if (texture is null || type == EEncodingType.None)
            return false;

        return Write(texture.EncodeTo(type), fullPath + ToExtStr(type), eraseIfExist);
    }

    /// <summary>As the other form, with the type that the path's extension names.</summary>
    public static bool SaveTexture2D(this Picture? texture, string fullPath, bool eraseIfExist) => texture.SaveTexture2D(
        Path.ChangeExtension(fullPath, null), ToEncodingExt(Path.GetExtension(fullPath)), eraseIfExist);

    /// <summary>Writes to the file named by the prefix, the name and the suffix, in the folder.</summary>
    public static bool SaveTexture2D(
        this Picture? texture,
        string directoryPath,
        string prefix,
        string name,
        string suffix,
        EEncodingType type,
        bool eraseIfExist) => texture.SaveTexture2D(Path.Combine(directoryPath, prefix + name + suffix), type, eraseIfExist);

    /// <returns>False for no bytes, for a file that exists and may not be replaced, and for a disk that refuses.</returns>
    private static bool Write(byte[] bytes, string fullPath, bool eraseIfExist)
    {
        if (bytes.Length == 0 || (File.Exists(fullPath) && !eraseIfExist))
            return false;

        try
        {
            AtomicFile.Write(fullPath, bytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
