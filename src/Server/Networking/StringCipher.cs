using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Cafe.Server.Networking;

/// <summary>
/// The enciphered form of the signing secret: Base64 of a 32-byte salt, a 32-byte vector and the cipher bytes of
/// Rijndael with a 256-bit block (not AES's 128-bit one) in CBC mode with PKCS#7 padding, under a key derived by
/// PBKDF2 (HMAC-SHA1, 1000 iterations) from the pass phrase.
/// </summary>
public static class StringCipher
{
    private const int BlockBytes = 32;
    private const int Iterations = 1000;

    public static string Decrypt(string cipherText, string passPhrase)
    {
        ArgumentNullException.ThrowIfNull(cipherText);
        ArgumentNullException.ThrowIfNull(passPhrase);
        byte[] all;
        try
        {
            all = Convert.FromBase64String(cipherText);
        }
        catch (FormatException error)
        {
            throw new CryptographicException("The enciphered signing secret is not Base64.", error);
        }

        if (all.Length < BlockBytes * 3)
        {
            throw new CryptographicException("The enciphered signing secret is too short to hold a salt, a vector and one block.");
        }

        var salt = all.AsSpan(0, BlockBytes).ToArray();
        var vector = all.AsSpan(BlockBytes, BlockBytes).ToArray();
        var cipher = all.AsSpan(BlockBytes * 2).ToArray();
        var plain = Run(false, passPhrase, salt, vector, cipher);
        return Encoding.UTF8.GetString(plain);
    }

    /// <summary>The inverse of <see cref="Decrypt"/>, for the tool that writes the settings; salt and vector are random.</summary>
    public static string Encrypt(string plainText, string passPhrase)
    {
        ArgumentNullException.ThrowIfNull(plainText);
        ArgumentNullException.ThrowIfNull(passPhrase);
        var salt = RandomNumberGenerator.GetBytes(BlockBytes);
        var vector = RandomNumberGenerator.GetBytes(BlockBytes);
        var cipher = Run(true, passPhrase, salt, vector, Encoding.UTF8.GetBytes(plainText));
        var all = new byte[BlockBytes * 2 + cipher.Length];
        salt.CopyTo(all, 0);
        vector.CopyTo(all, BlockBytes);
        cipher.CopyTo(all, BlockBytes * 2);
        return Convert.ToBase64String(all);
    }

    private static byte[] Run(bool encrypt, string passPhrase, byte[] salt, byte[] vector, byte[] input)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(passPhrase), salt, Iterations, HashAlgorithmName.SHA1, BlockBytes);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockBytes * 8)), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), vector));
        try
        {
            return cipher.DoFinal(input);
        }
        catch (Org.BouncyCastle.Crypto.InvalidCipherTextException error)
        {
            throw new CryptographicException("The signing secret does not decipher with this pass phrase.", error);
        }
    }
}
