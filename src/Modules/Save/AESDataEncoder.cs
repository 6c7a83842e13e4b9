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
    private const int BlockBytes = 16;

    private readonly byte[] key;
    private readonly byte[] iv;

    // One cipher object for the encoder's life, set up with the key once; its one-shot calls are made under this lock.
    private readonly Lock gate = new();
    private Aes? cipher;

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
        lock (gate)
        {
            return Cipher().EncryptCbc(Encoding.UTF8.GetBytes(text), iv, PaddingMode.PKCS7);
        }
    }

    public string DecodeData(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        lock (gate)
        {
            return Encoding.UTF8.GetString(Cipher().DecryptCbc(data, iv, PaddingMode.PKCS7));
        }
    }

    // PKCS#7 always pads, by a whole block when the text fills its last one.
    public int MaxEncodedLength(int utf8Length) => ((utf8Length / BlockBytes) + 1) * BlockBytes;

    public int EncodeUtf8(ReadOnlySpan<byte> utf8, Span<byte> destination)
    {
        lock (gate)
        {
            return Cipher().EncryptCbc(utf8, iv, destination, PaddingMode.PKCS7);
        }
    }

    public int DecodeUtf8(ReadOnlySpan<byte> data, Span<byte> destination)
    {
        lock (gate)
        {
            return Cipher().DecryptCbc(data, iv, destination, PaddingMode.PKCS7);
        }
    }

    private Aes Cipher()
    {
        if (cipher is null)
        {
            var aes = Aes.Create();
            aes.Key = key;
            cipher = aes;
        }

        return cipher;
    }
}
