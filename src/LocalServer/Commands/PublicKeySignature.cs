using System.Security.Cryptography;
using System.Text;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// Checks that a text was signed by the holder of a private key: the signature is the Base64 ECDSA (SHA-256)
/// signature of the text's exact UTF-8 bytes, checked with the signer's public key. The server holds no key that
/// could sign, so a copy of the server or its settings cannot mint what is checked here. Without a key nothing is valid.
/// </summary>
internal abstract class PublicKeySignature : IDisposable
{
    // A P-256 signature in its DER form is at most 72 bytes; anything much longer is not one.
    private const int MaxSignatureLength = 128;

    private readonly ECDsa? _publicKey;

    protected PublicKeySignature(string? publicKeyPem, string keyName)
    {
        if (string.IsNullOrWhiteSpace(publicKeyPem))
        {
            return;
        }

        var key = ECDsa.Create();
        try
        {
            key.ImportFromPem(publicKeyPem);
        }
        catch (Exception e) when (e is ArgumentException or CryptographicException)
        {
            key.Dispose();
            throw new InvalidDataException(keyName + " is not an ECDSA public key in PEM (" + e.Message + ").", e);
        }

        _publicKey = key;
    }

    public bool HasKey => _publicKey is not null;

    public bool IsValid(string text, string? signature)
    {
        if (_publicKey is null || string.IsNullOrEmpty(signature) || signature.Length > MaxSignatureLength)
        {
            return false;
        }

        var bytes = new byte[MaxSignatureLength];
        if (!Convert.TryFromBase64String(signature, bytes, out var length))
        {
            return false;
        }

        try
        {
            return _publicKey.VerifyData(Encoding.UTF8.GetBytes(text), bytes.AsSpan(0, length), HashAlgorithmName.SHA256);
        }
        catch (CryptographicException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        _publicKey?.Dispose();
        GC.SuppressFinalize(this);
    }
}
