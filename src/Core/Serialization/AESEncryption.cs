using System.Security.Cryptography;
using System.Text;

namespace Nolu.Serialization;

/// <summary>
/// The cipher layer: AES in CBC mode with PKCS7 padding. The cipher is made at run time from a key text, which is the
/// Base64 of "Base64(key)|Base64(IV)" XORed with a mask text.
/// </summary>
public sealed class AESEncryption
{
    private const char Separator = '|';
    private const int KeyBits = 256;
    private const int UniqueIDBytes = 32;

    /// <summary>Null until <see cref="LoadData"/> has succeeded.</summary>
    public Aes? Encryption { get; private set; }

    /// <summary>Makes the cipher; false when the two texts yield none.</summary>
    /// <exception cref="FormatException">The key text is not Base64.</exception>
    public bool LoadData(string key, string unique)
    {
        Encryption = null;
        var bytes = Convert.FromBase64String(key);
        if (bytes.Length == 0)
            return false;

        XorKeyBytes(bytes, unique);
        try
        {
            Encryption = GetRijndaelKey(bytes);
            return true;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Masks or unmasks the bytes in place.</summary>
    public static void XorKeyBytes(byte[] key, string unique)
    {
        var mask = Encoding.ASCII.GetBytes(unique);
        for (var i = 0; i < key.Length; i++)
            key[i] ^= mask[i % mask.Length];
    }

    public static Aes GetRijndaelKey(byte[] bytes)
    {
        if (Encoding.UTF8.GetString(bytes).Split(Separator) is not [var key, var vector, ..])
            throw new FormatException("The key text has no initialisation vector.");

        var cipher = Aes.Create();
        cipher.Key = Convert.FromBase64String(key);
        cipher.IV = Convert.FromBase64String(vector);
        return cipher;
    }

    public static byte[] GetRijndaelBytes(Aes cipher) =>
        Encoding.UTF8.GetBytes(Convert.ToBase64String(cipher.Key) + Separator + Convert.ToBase64String(cipher.IV));

    public static Aes GenerateSymmetricKey()
    {
        var cipher = Aes.Create();
        cipher.KeySize = KeyBits;
        return cipher;
    }

    /// <summary>The bytes of a fresh key text for the mask; author their Base64.</summary>
    public static byte[] GenerateKey(string unique)
    {
        using var cipher = GenerateSymmetricKey();
        var bytes = GetRijndaelBytes(cipher);
        XorKeyBytes(bytes, unique);
        return bytes;
    }

    public static string GenerateUniqueID() => Convert.ToHexString(
        [.. Enumerable.Range(0, UniqueIDBytes).Select(_ => (byte)RandomNumberGenerator.GetInt32(byte.MaxValue))]);

    public static byte[] Encrypt(byte[] plain, Aes cipher) => cipher.EncryptCbc(plain, cipher.IV);

    /// <summary>The plain bytes; without a cipher, <paramref name="data"/> itself.</summary>
    public static byte[] Decrypt(byte[] data, Aes? cipher) => cipher?.DecryptCbc(data, cipher.IV) ?? data;

    /// <summary>Replaces the stream's content by its ciphertext and rewinds it. No cipher, no change.</summary>
    public static void EncryptStream(MemoryStream stream, Aes? cipher)
    {
        if (cipher is null)
            return;

        var encrypted = Encrypt(stream.ToArray(), cipher);
        stream.SetLength(0);
        stream.Write(encrypted);
        stream.Position = 0;
    }
}
