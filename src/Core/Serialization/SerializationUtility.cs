using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Nolu.Logging;
using Skarvo.Platform.Storage;

namespace Nolu.Serialization;

/// <summary>
/// Turns an object into bytes or Base64 and back: XML, then optionally gzip, then optionally AES. An encoding error is
/// logged and gives an empty result; a decoding error gives the caller's default without a word.
/// </summary>
public static class SerializationUtility
{
    private const string LogCategory = "Serialization";

    public static string SerializeToBase64(object obj, bool compress = false, Aes? cipher = null) =>
        ToStringBase64(SerializeToByteArray(obj, compress, cipher));

    public static byte[] SerializeToByteArray(object obj, bool compress = false, Aes? cipher = null)
    {
        try
        {
            using var stream = new MemoryStream();
            XmlUtility.ObjectToXMLStream(obj, stream);
            ZipUtility.HandleCompression(compress, stream);
            AESEncryption.EncryptStream(stream, cipher);
            return stream.ToArray();
        }
        catch (Exception error)
        {
            DevLog.LogError(LogCategory, $"Error on Serialization: {error.Message}");
            DevLog.LogException(LogCategory, error);
            return [];
        }
    }

    public static void SerializeIntoMem(object obj, MemoryStream stream, bool compress = false, Aes? cipher = null) =>
        stream.Write(SerializeToByteArray(obj, compress, cipher));

    /// <summary>An object that cannot be encoded leaves the file as it was. File errors reach the caller.</summary>
    public static void SerializeToFile(object obj, string fileName, bool compress = false, Aes? cipher = null)
    {
        if (SerializeToByteArray(obj, compress, cipher) is { Length: > 0 } bytes)
            AtomicFile.Write(fileName, bytes);
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? DeserializeFromBase64<T>(
        string? text, T? defaultValue = default, bool compressed = false, Aes? cipher = null)
    {
        if (string.IsNullOrEmpty(text))
            return defaultValue;

        try
        {
            return DeserializeFromByteArray(FromStringBase64(text), defaultValue, compressed, cipher);
        }
        catch (FormatException)
        {
            return defaultValue;
        }
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? DeserializeFromByteArray<T>(
        byte[] bytes, T? defaultValue = default, bool compressed = false, Aes? cipher = null)
    {
        try
        {
            using var stream = new MemoryStream();
            ZipUtility.HandleDecompression(compressed, AESEncryption.Decrypt(bytes, cipher), stream);
            T? value = default;
            return XmlUtility.DeserializeXML(ref value, stream) ? value ?? defaultValue : defaultValue;
        }
        catch (Exception)
        {
            return defaultValue;
        }
    }

    /// <summary>A missing file throws.</summary>
    public static T? DeserializeFromFile<T>(string fileName, bool compressed = false, Aes? cipher = null) =>
        DeserializeFromByteArray<T>(File.ReadAllBytes(fileName), default, compressed, cipher);

    public static byte[] GetMD5(byte[] bytes) => MD5.HashData(bytes);

    public static string GetMD5asBase64(byte[] bytes) => ToStringBase64(GetMD5(bytes));

    public static string ToStringBase64(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] FromStringBase64(string text) => Convert.FromBase64String(text);
}
