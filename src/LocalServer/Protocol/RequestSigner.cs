using System.Security.Cryptography;
using System.Text;
using Cafe.Rules.Text;

namespace Cafe.LocalServer.Protocol;

/// <summary>The "data2" signature: MD5 of the "data" text immediately followed by the signing hash.</summary>
internal sealed class RequestSigner
{
    private readonly string _signingHash;

    public RequestSigner(string signingHash)
    {
        _signingHash = signingHash;
    }

    public string Sign(string data) => Md5Text.Of(data, _signingHash);

    /// <summary>Compares in constant time (see <see cref="Md5Text.SignatureMatches"/>).</summary>
    public bool Check(string data, string signature) => Md5Text.SignatureMatches(data, _signingHash, signature);

    /// <summary>As <see cref="Check(string, string)"/>, over the UTF-8 bytes of both, so that a text is checked before it is decoded.</summary>
    public bool Check(ReadOnlySpan<byte> data, ReadOnlySpan<byte> signature)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        hash.AppendData(data);
        hash.AppendData(Encoding.UTF8.GetBytes(_signingHash));
        Span<byte> digest = stackalloc byte[MD5.HashSizeInBytes];
        hash.GetHashAndReset(digest);
        Span<byte> hex = stackalloc byte[Md5Text.Length];
        Convert.TryToHexStringLower(digest, hex, out _);
        return CryptographicOperations.FixedTimeEquals(hex, signature);
    }
}
