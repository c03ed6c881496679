using System.Numerics;
using System.Security.Cryptography;

namespace RSAExtensions;

/// <summary>
/// Raw RSA the other way round: the private key wraps short data, which anyone with the public key can read.
/// </summary>
public static class RSAPrivateEncryption
{
    private const int PaddingLength = 4;
    private const int Overhead = PaddingLength + 2;

    public static byte[] PrivateEncryption(this RSA rsa, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var key = PrivateKeyOf(rsa);
        var longest = rsa.KeySize / 8 - Overhead;
        if (data.Length > longest)
        {
            throw new ArgumentOutOfRangeException(
                nameof(data),
                $"Maximum data length for the current key size ({rsa.KeySize} bits) is {longest} bytes "
                + $"(current length: {data.Length} bytes)");
        }

        return BigInteger.ModPow(GetBig(data, PaddingLength), GetBig(key.D), GetBig(key.Modulus)).ToByteArray();
    }

    public static byte[] PublicDecryption(this RSA rsa, byte[] cipherData)
    {
        ArgumentNullException.ThrowIfNull(cipherData);
        var key = rsa.ExportParameters(includePrivateParameters: false);
        var padded = BigInteger.ModPow(new BigInteger(cipherData), GetBig(key.Exponent), GetBig(key.Modulus));
        return padded.ToByteArray(isUnsigned: true, isBigEndian: true)[(PaddingLength + 1)..];
    }

    /// <summary>The data as a big-endian number, behind random padding and a zero byte.</summary>
    public static BigInteger GetBig(ReadOnlySpan<byte> data, int padding = 0)
    {
        var random = RandomNumberGenerator.GetBytes(padding);

        // A padding that began with zero would lose its length.
        if (padding > 0)
            random[0] |= 0x80;
        return new BigInteger([.. random, 0, .. data], isUnsigned: true, isBigEndian: true);
    }

    private static RSAParameters PrivateKeyOf(RSA rsa)
    {
        try
        {
            return rsa.ExportParameters(includePrivateParameters: true);
        }
        catch (CryptographicException error)
        {
            throw new InvalidOperationException("Private key is not loaded", error);
        }
    }
}
