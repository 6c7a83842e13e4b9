using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Cafe.Server.Networking;

public sealed class CallSecuritySigner : ISecuritySigner
{
    private readonly CoreServerSettings _settings;

    public CallSecuritySigner(CoreServerSettings settings)
    {
        _settings = settings;
    }

    public string Sign(string text) => Md5(text, _settings.Secret);

    // Both as UTF-16 bytes: equal exactly when the texts are, without encoding either again.
    public bool Check(string text, string signature) =>
        CryptographicOperations.FixedTimeEquals(MemoryMarshal.AsBytes(Sign(text).AsSpan()), MemoryMarshal.AsBytes((signature ?? string.Empty).AsSpan()));

    public string Md5(string text) => Md5(text, "");

    /// <summary>
    /// The digest of <paramref name="text"/> immediately followed by <paramref name="suffix"/>, hashed from a pooled
    /// buffer: a call's text can be a whole save, and joining and encoding it anew for every call is garbage.
    /// </summary>
    private static string Md5(string text, string suffix)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length + suffix.Length));
        try
        {
            var written = Encoding.UTF8.GetBytes(text, bytes);
            written += Encoding.UTF8.GetBytes(suffix, bytes.AsSpan(written));
            Span<byte> digest = stackalloc byte[MD5.HashSizeInBytes];
            MD5.HashData(bytes.AsSpan(0, written), digest);
            return Convert.ToHexStringLower(digest);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }
}
