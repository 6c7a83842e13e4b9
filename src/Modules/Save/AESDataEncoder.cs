using System.Security.Cryptography;
using System.Text;

namespace Cafe.Modules.Save;

/// <summary>
/// AES-256-CBC with PKCS#7 padding; key and IV come from PBKDF2 (HMAC-SHA1, 1000 rounds) over the
/// SHA-256 of the pass phrase and the 9-byte salt. The file is the bare ciphertext.
/// </summary>
public sealed class AESDataEncoder : ISaveDataEncoder
{
    private const int Iterations = 1000;

    private readonly byte[] passwordBytes;
    private readonly byte[] saltBytes;

    public AESDataEncoder(string passPhrase, byte[] salt)
    {
        ArgumentNullException.ThrowIfNull(passPhrase);
        ArgumentNullException.ThrowIfNull(salt);
        passwordBytes = SHA256.HashData(Encoding.UTF8.GetBytes(passPhrase));
        saltBytes = (byte[])salt.Clone();
    }

    public byte[] EncodeData(string text)
    {
        using var aes = CreateAes();
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV, PaddingMode.PKCS7);
    }

    public string DecodeData(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var aes = CreateAes();
        return Encoding.UTF8.GetString(aes.DecryptCbc(data, aes.IV, PaddingMode.PKCS7));
    }

    private Aes CreateAes()
    {
        var derived = Rfc2898DeriveBytes.Pbkdf2(passwordBytes, saltBytes, Iterations, HashAlgorithmName.SHA1, 48);
        var aes = Aes.Create();
        aes.Key = derived[..32];
        aes.IV = derived[32..48];
        return aes;
    }
}
