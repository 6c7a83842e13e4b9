using System.Security.Cryptography;
using System.Text;

namespace Cafe.Modules.Save;

/// <summary>
/// AES-256-CBC with PKCS#7 padding; key and IV come from PBKDF2 (HMAC-SHA1, 1000 rounds) over the
/// SHA-256 of the pass phrase and the 9-byte salt. The file is the bare ciphertext.
/// </summary>
/// <remarks>
/// The pass phrase and salt are fixed for the encoder's life, so key and IV are derived once: the
/// derivation gives the same bytes every time and cost about a millisecond on every save and load.
/// </remarks>
public sealed class AESDataEncoder : ISaveDataEncoder
{
    private const int Iterations = 1000;

    private readonly byte[] key;
    private readonly byte[] iv;

    public AESDataEncoder(string passPhrase, byte[] salt)
    {
        ArgumentNullException.ThrowIfNull(passPhrase);
        ArgumentNullException.ThrowIfNull(salt);
        var passwordBytes = SHA256.HashData(Encoding.UTF8.GetBytes(passPhrase));
        var derived = Rfc2898DeriveBytes.Pbkdf2(passwordBytes, salt, Iterations, HashAlgorithmName.SHA1, 48);
        key = derived[..32];
        iv = derived[32..48];
    }

    public byte[] EncodeData(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return EncodeUtf8(Encoding.UTF8.GetBytes(text));
    }

    public string DecodeData(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return Encoding.UTF8.GetString(DecodeUtf8(data));
    }

    public byte[] EncodeUtf8(ReadOnlySpan<byte> utf8)
    {
        using var aes = CreateAes();
        return aes.EncryptCbc(utf8, iv, PaddingMode.PKCS7);
    }

    public byte[] DecodeUtf8(ReadOnlySpan<byte> data)
    {
        using var aes = CreateAes();
        return aes.DecryptCbc(data, iv, PaddingMode.PKCS7);
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
