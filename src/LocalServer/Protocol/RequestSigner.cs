using System.Runtime.InteropServices;
using System.Security.Cryptography;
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

    /// <summary>Compares in constant time, so that the time of a refusal tells nothing about how much of a forged signature was right.</summary>
    public bool Check(string data, string signature)
    {
        // Both as UTF-16 bytes: equal exactly when the texts are, without encoding either again.
        var expected = MemoryMarshal.AsBytes(Sign(data).AsSpan());
        var given = MemoryMarshal.AsBytes(signature.AsSpan());
        return CryptographicOperations.FixedTimeEquals(expected, given);
    }
}
